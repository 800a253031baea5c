/*
 * Supplies the two headline pools; OutcomeScene picks one by the career's outcome and gives
 * Newspapers a list copied from it, so the shuffle there leaves these arrays in order.
 */
namespace Schoolday.Game;

/// <summary>The newspapers' headlines about the teacher at the end of a career.</summary>
public static class Headlines
{
    /// <summary>
    /// Seven headlines at one throw every 3 seconds repeat after 21 seconds.
    /// </summary>
    public static readonly string[] Won =
    {
        "LOCAL TEACHER NAMED TEACHER OF THE YEAR",
        "INSPECTOR AMAZED: \"BEST CLASS I HAVE SEEN\"",
        "STAR TEACHER'S CLASS TOPS THE COUNTRY",
        "PARENTS QUEUE FOR A PLACE IN HER CLASS",
        "FROM CHALK TO GLORY: A TEACHER'S TRIUMPH",
        "SCHOOL GIVES ITS TEACHER A GOLD STAR",
        "\"SHE MADE MATHS FUN\", SAY HAPPY PUPILS",
    };

    /// <summary>
    /// Drawn in the same 5.0 by 1.1 text box as the winning ones.
    /// </summary>
    public static readonly string[] Lost =
    {
        "TEACHER LET GO AFTER FAILED INSPECTION",
        "CLASSROOM CHAOS: THE INSPECTOR SAW IT ALL",
        "\"OUT OF CONTROL\", SAYS SCHOOL INSPECTOR",
        "PARENTS WORRIED ABOUT FALLING GRADES",
        "TEACHER PACKS UP HER DESK",
        "SCHOOL LOOKS FOR A NEW TEACHER",
        "PUPILS CHEER AS LESSONS ARE CANCELLED",
    };
}
