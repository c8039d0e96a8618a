// Passes the command line to DesktopProgram.Run and returns its result as the process exit code.
return Kavro.Desktop.DesktopProgram.Run(args);
