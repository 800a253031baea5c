/*
 * Keeps the inspector's murmurs for the lesson and the verdict texts that InspectionVerdict shows
 * when the career goes on.
 */
namespace Schoolday.Game;

/// <summary>What the inspector murmurs from the back of the class while he takes his notes.</summary>
public static class InspectorRemarks
{
    /// <summary>
    /// One remark comes per 9-second loop of his animation, so ten last 90 seconds before the first
    /// returns.
    /// </summary>
    public static readonly string[] All =
    {
        "Hmm. Are they following the sums?",
        "I see a hand up over there.",
        "Is that student paying attention?",
        "Interesting method...",
        "Let me write that down.",
        "The class seems restless.",
        "How do you keep order here?",
        "A right answer! Noted.",
        "Time is running, teacher.",
        "I am watching the class grade.",
    };

    /// <summary>
    /// For a positive inspection that missed its target, such as 0.6 against 0.7.
    /// </summary>
    public const string PositiveContinues = "The inspector leaves satisfied: carry on teaching";
    public const string PositiveContinuesMore = "Your class did well, but not well enough\nfor Teacher of the Year. Keep the average\nhigh and he may come back.";
    /// <summary>
    /// For the other kind of inspection, when the class grade reached or equalled the target.
    /// </summary>
    public const string NegativeContinues = "The inspector leaves reassured: carry on teaching";
    public const string NegativeContinuesMore = "The class reached his target, so the school\nkeeps you on. Lift the average,\nor he will be back.";
}
