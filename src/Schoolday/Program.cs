return Schoolday.Window.WindowCommandLine.Run(args);
