namespace Schoolday.Game;

/// <summary>
/// The names that the lessons' builders and the classroom's components share: objects found by
/// name, child positions, the answer boards, and the animations' parameters and paths.
/// </summary>
public static class ClassroomNames
{
    /// <summary>The lesson driver's object; its sound is the classroom's murmur and music.</summary>
    public const string Classroom = "classroom";

    /// <summary>The classroom's child that holds the six students, in slot order.</summary>
    public const int StudentsRowChild = 0;

    public static string Student(int slot) => $"Student{slot}";
    public const string SelectionOutline = "SelectionOutline";

    // A student's children, in this order: the request bubble, the friendship float, the grade float.
    public const string Bubble = "Bocata";
    public const int BubbleChild = 0;
    public const string FriendFloat = "HappyFace";
    public const int FriendFloatChild = 1;
    public const string GradeFloat = "Libro";
    public const int GradeFloatChild = 2;
    public const string TypeUpMark = "UpMark";
    public const string TypeDownMark = "DownMark";

    /// <summary>Inside a student's bar group: the backing of each bar and its fill.</summary>
    public const string GradeBarBack = "BackGrade";
    public const string GradeBar = GradeBarBack + "/Grade";
    public const string FriendBarBack = "BackFriend";
    public const string FriendBar = FriendBarBack + "/Friend";

    /// <summary>The student's animation: the floats from any state, then the mark of a type change.</summary>
    public const string FloatTrigger = "isFloating";
    public const string TypeUpTrigger = "Upped";
    public const string TypeDownTrigger = "Downed";

    // The answer boards around the whiteboard; each fires the trigger of its place.
    public const string RightBoard = "RightBoard";
    public const string LeftBoard = "LeftBoard";
    public const string TopBoard = "TopBoard";
    public const string BottomBoard = "BottomBoard";

    /// <summary>The whiteboard in the middle of the answer boards; the tutorial arrow stands by it.</summary>
    public const string Whiteboard = "Whiteboard";

    /// <summary>The whiteboard's parts its reactions animate, and the bool that picks the right or the wrong reaction.</summary>
    public const string Question = "Question";
    public const string Tick = "Tick";
    public const string Cross = "Cross";
    public const string RightAnswerBool = "respuestaCorrecta";

    /// <summary>The fields of a student's card in the pause menu, each showing what its name says.</summary>
    public const string CardName = "Name";
    public const string CardType = "Type";
    public const string CardGrade = "Grade";
    public const string CardAttitude = "Attitude";

    /// <summary>The teacher's reply bubble number n (1..3).</summary>
    public static string ReplyBubble(int number) => $"ReplyBubble{number}";
}
