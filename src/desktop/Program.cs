/*
 * Exits with CommandLine's result; the game runs only through the callback.
 */
using Skulker.Desktop.Hosting;

return CommandLine.Run(args, options => DesktopHost.Play(options));
