/*
 * Passes the arguments to LaunchOptions, which calls Launcher.Play with the parsed options.
 */
using Tessaly.Desktop;

return LaunchOptions.Parse(args, Launcher.Play);
