using System.Numerics;
using Schoolday.Game;
using Schoolday.Platform;
using Schoolday.Tests.Lessons;

namespace Schoolday.Tests.Playground;

/// <summary>A fresh career's game at a playground period, with the moves a teacher on duty makes.</summary>
public static class PlaygroundHost
{
    public const string Friday = "PlayGround Friday";

    /// <summary>The Friday playground (basket 1 and 2, bench 3 and 4, talking 5 and 6), its day panel up.</summary>
    public static TestHost Yard(string scene = Friday, int seed = 1)
    {
        var host = TestHost.ForGame(seed: seed).WithNewCareer();
        host.Log.Clear();
        return host.Load(scene).Frames(1);
    }

    public static StudentGroupsPlayGround Groups(this TestHost host) => host.Get<StudentGroupsPlayGround>();

    public static IncidentDocument Document(this TestHost host) => host.Object(PlaygroundNames.Document).GetComponent<IncidentDocument>()!;

    public static StudentPlayGroup Duo(this TestHost host, string kind) => host.Object(kind).GetComponent<StudentPlayGroup>()!;

    public static IncidentOptions Option(this TestHost host, string letter) => host.Object("Option" + letter).GetComponent<IncidentOptions>()!;

    /// <summary>The text in a student's bubble, or null while the bubble is hidden.</summary>
    public static string? Saying(this PlayGStudent student) => student.bocata!.ActiveSelf ? student.bocataText!.Text : null;

    public static bool Shouting(this PlayGStudent student) => student.bocata!.ActiveSelf && student.materialBocata!.MaterialColor == PlayGStudent.ShoutColour;

    /// <summary>
    /// With the cycles stopped, lets a duo of that kind shout its next exchange until the document
    /// is open on it, then presses to read the text at once and waits for the options.
    /// </summary>
    public static TestHost IncidentOf(this TestHost host, string kind)
    {
        host.Groups().StopDialogos();
        host.Duo(kind).IncidenteConcreto();
        host.Seconds(8.05f);
        host.TapWorld(new Vector2(0, 4.6f));
        return host.Seconds(2.05f);
    }

    public static TestHost Choose(this TestHost host, string letter) => host.Tap("Option" + letter);
}
