// Runs the start profile first, then returns the launcher's result as exit code.
Brisvane.Desktop.StartProfile.Use();
return Brisvane.Desktop.Launcher.Run(args);
