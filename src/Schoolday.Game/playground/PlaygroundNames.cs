namespace Schoolday.Game;

/// <summary>
/// The names the playground's builder and its components share: the duo kinds (a duo's kind is
/// its object's name), the children of a student in the yard, the animation triggers and the
/// float pictures.
/// </summary>
public static class PlaygroundNames
{
    public const string Basket = "BasketDuo";
    public const string Bench = "BenchDuo";
    public const string Talking = "TalkingDuo";
    public const string Football = "FootballDuo";
    public const string Bully = "BullyDuo";
    public const string TeachersPet = "TeachersPetDuo";

    /// <summary>The six kinds, in the order their lines are written.</summary>
    public static readonly string[] Kinds = { Basket, Bench, Talking, Football, Bully, TeachersPet };

    public const string Groups = "StudentGroups";
    public const string Document = "IncidentDocument";

    public const string Bubble = "Bocata";
    public const string BubbleCanvas = "Canvas";
    public const string BubbleText = "TextBocata";
    public const string FaceFloat = "Face";
    public const string BookFloat = "Book";

    public const string Floating = "isFloating";
    public const string Shouting = "isShouting";
    public const string Body = "Body";
    public const string StartIncident = "startIncident";
    public const string FinishIncident = "finishIncident";

    /// <summary>The float pictures in the order a student keeps them: friendship up, down, grade up, down.</summary>
    public static readonly string[] FloatPictures = { ResourceNames.SmileFloat, ResourceNames.SadFloat, ResourceNames.GoodBookFloat, ResourceNames.BadBookFloat };
}
