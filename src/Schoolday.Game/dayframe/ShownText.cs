using System.Text.RegularExpressions;

namespace Schoolday.Game;

/// <summary>
/// How the game's texts read where they are drawn. Some of them run a student's name into the
/// next word ("Carmento"), double their spaces or carry a scene-name fragment; on screen each
/// name gets one space on either side of the words it meets, spaces are single and no line
/// starts or ends with one, and the fragment reads as the period's title. The texts themselves,
/// and everything stored, stay as they are.
/// </summary>
public static partial class ShownText
{
    /// <summary>The day panel's subject for hide and seek, as the panel's own text has it.</summary>
    public const string HideAndSeekFragment = "PEHideAndSeek";

    private static readonly string Names = string.Join("|", ClassList.Names);
    private static readonly Regex WordThenName = new($@"(?<=\p{{Ll}})(?=(?:{Names})\b)", RegexOptions.CultureInvariant);
    private static readonly Regex NameThenWord = new($@"\b({Names})(?=\p{{Ll}})", RegexOptions.CultureInvariant);

    public static string Mend(string text)
    {
        if (text.Length == 0) return text;
        var shown = text.Replace(HideAndSeekFragment, PeriodTitles.Of(PeriodKind.HideAndSeek), StringComparison.Ordinal);
        shown = WordThenName.Replace(shown, " ");
        shown = NameThenWord.Replace(shown, "$1 ");
        shown = Spaces().Replace(shown, " ");
        return SpacesAtLineEnds().Replace(shown, "\n").Trim(' ');
    }

    [GeneratedRegex(" {2,}")]
    private static partial Regex Spaces();

    [GeneratedRegex(" *\n *")]
    private static partial Regex SpacesAtLineEnds();
}
