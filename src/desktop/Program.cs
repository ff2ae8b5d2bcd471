using Skulker.Desktop.Hosting;

return CommandLine.Run(args, DesktopHost.Play);
