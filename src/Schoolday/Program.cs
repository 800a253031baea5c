using Schoolday;
using Schoolday.Game;
using Schoolday.Window;

ParentConsole.Attach();

// A tool mode for packaging, left out of --help: the game's icon as PNG pictures of the desktop's sizes.
if (args is ["--write-icons", var folder])
    return IconFiles.Write(AppIcon.Create(), folder, [16, 22, 24, 32, 48, 64, 128, 256, 512], Console.Error);

return new GameLauncher(Console.Out, Console.Error, new WindowRunMode()).Run(args);
