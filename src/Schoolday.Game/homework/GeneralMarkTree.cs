using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>
/// How the marks of a general sheet find their sheet and partner: a mark stands under "Tick" or
/// "Cross", both under one holder on the sheet; the partner is the mark at the same position
/// under the other of the two.
/// </summary>
public static class GeneralMarkTree
{
    public static HomeWorkGen? SheetOf(GameObject mark) => mark.Parent?.Parent?.Parent?.GetComponent<HomeWorkGen>();

    public static T? PartnerOf<T>(GameObject mark, string partnerGroup) where T : class
    {
        if (mark.Parent?.Parent?.FindChild(partnerGroup) is not { } group) return null;
        var position = HomeworkMark.SiblingPosition(mark);
        return position < group.ChildCount ? group.GetChild(position).GetComponent<T>() : null;
    }
}
