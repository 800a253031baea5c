// Saves a growing counter again and again in the folder given as the only argument, printing
// each even counter once its blocking flush has returned; odd ones are only handed to the
// writer, so kills also land while the writer is busy with a save nobody waits for. The crash test kills this process at random moments
// and checks that the save it finds afterwards is whole and no older than the last printed one.
using Schoolday.Game;
using Schoolday.Platform;
using StoreTorture;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: StoreTorture SAVE_FOLDER");
    return 64;
}

var log = new GameLog { EchoDebug = false }; // stdout carries only the counters
var store = new FileKeyValueStore(args[0], GameSaveNames.Files, log);
var counter = store.GetInt("counter");
while (true)
{
    counter++;
    store.SetInt("counter", counter);
    store.SetFloat("ratio", counter / 7f);
    // A page of text makes each write take long enough to be cut in the middle.
    store.SetString("page", StorePage.For(counter));
    if (counter % 2 == 1)
    {
        if (!store.Flush()) return 1;
        continue;
    }
    if (!store.FlushAndWait()) return 1;
    Console.Out.Write($"{counter}\n");
}
