using Schoolday;

// The window mode plugs in here once this build has one; until then only --headless plays.
return new GameLauncher(Console.Out, Console.Error, windowMode: null).Run(args);
