namespace Schoolday.Game;

/// <summary>The one class the teacher has every week: the same six students in the same slots in every lesson.</summary>
public static class ClassList
{
    public static readonly string[] Names = { "Lucia", "Mateo", "Sofia", "Hugo", "Carmen", "Diego" };

    public static string NameOf(int slot) => Names[Math.Clamp(slot - 1, 0, Names.Length - 1)];
}
