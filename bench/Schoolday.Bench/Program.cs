using System.Globalization;
using Schoolday;
using Schoolday.Bench;

// Plays the headless game under the random player and, in the same run, an engine with an empty
// scene for as many frames, and prints what a game frame costs against an empty one.
// usage: dotnet run --project bench/Schoolday.Bench -c Release -- [SECONDS] [--seed N]
var seconds = 600.0;
var seed = 1;
for (var i = 0; i < args.Length; i++)
{
    if (args[i] == "--seed" && i + 1 < args.Length && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out seed)) i++;
    else if (!double.TryParse(args[i], NumberStyles.Float, CultureInfo.InvariantCulture, out seconds) || !(seconds > 0) || !double.IsFinite(seconds))
    {
        Console.Error.WriteLine("usage: Schoolday.Bench [SECONDS of game frames, default 600] [--seed N, default 1]");
        return 2;
    }
}
var frames = HeadlessRunner.FramesFor(seconds);
var frame = HeadlessRunner.FrameSeconds;

// A second of both first, long enough for the runtime to finish optimising the code they
// run, so neither measure pays for compiling it.
using (var warmGame = new MonkeyGame(seed))
{
    var warmEmpty = EmptyEngine.Create(seed);
    var warming = System.Diagnostics.Stopwatch.StartNew();
    while (warming.Elapsed < TimeSpan.FromSeconds(1))
    {
        FrameCost.Measure(600, () => warmEmpty.Step(frame));
        FrameCost.Measure(600, warmGame.Step);
    }
}
GC.Collect();

// The two take turns in short rounds, so a busy moment of the machine weighs on both alike.
const long Round = 600;
var empty = EmptyEngine.Create(seed);
var emptyCost = new FrameCost(0, 0, 0);
var gameCost = new FrameCost(0, 0, 0);
int scenes;
using (var game = new MonkeyGame(seed))
{
    for (long done = 0; done < frames; done += Round)
    {
        var count = Math.Min(Round, frames - done);
        emptyCost = emptyCost.Plus(FrameCost.Measure(count, () => empty.Step(frame)));
        gameCost = gameCost.Plus(FrameCost.Measure(count, game.Step));
    }
    scenes = game.Session.ScenesLoaded.Count;
}

var c = CultureInfo.InvariantCulture;
Console.WriteLine(string.Create(c, $"{seconds:0.##} s of game frames ({frames} frames of 1/60 s), random player seed {seed}, {scenes} scenes loaded"));
Console.WriteLine("                     wall s   game s per wall s   us per frame   bytes per frame");
Console.WriteLine(string.Create(c, $"game under monkey  {gameCost.WallSeconds,8:0.000}   {gameCost.SimulatedPerWallSecond(frame),17:0}   {gameCost.MicrosecondsPerFrame,12:0.00}   {gameCost.BytesPerFrame,15:0}"));
Console.WriteLine(string.Create(c, $"empty engine       {emptyCost.WallSeconds,8:0.000}   {emptyCost.SimulatedPerWallSecond(frame),17:0}   {emptyCost.MicrosecondsPerFrame,12:0.00}   {emptyCost.BytesPerFrame,15:0}"));
Console.WriteLine(string.Create(c, $"game frame cost / empty frame cost: {gameCost.MicrosecondsPerFrame / emptyCost.MicrosecondsPerFrame:0.0}x; allocation per frame: game {gameCost.BytesPerFrame:0} B, empty {emptyCost.BytesPerFrame:0} B"));
return 0;
