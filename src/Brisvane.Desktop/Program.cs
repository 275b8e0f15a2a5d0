return Brisvane.Desktop.Launcher.Run(args);
