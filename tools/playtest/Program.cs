/*
 * Adds the commands that Discovery finds, and returns the invoked one's exit code.
 */
using System.CommandLine;
using ParcelLane.Playtest;

var root = new RootCommand("Plays Parcel Lane's real scenes through the pointer.");
foreach (var command in Discovery.All<PlaytestCommand>())
    root.Add(command);
return root.Parse(args).Invoke();
