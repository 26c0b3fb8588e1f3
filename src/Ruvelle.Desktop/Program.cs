/*
 * Passes the arguments and DesktopHost.Play to CommandLine, whose result becomes the exit code.
 */
using Ruvelle.Desktop.Hosting;

return CommandLine.Run(args, DesktopHost.Play);
