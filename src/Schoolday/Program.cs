using Schoolday;
using Schoolday.Window;

return new GameLauncher(Console.Out, Console.Error, new WindowRunMode()).Run(args);
