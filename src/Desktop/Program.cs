/*
 * Parses the command line and passes both options to Launcher.Run, whose result becomes the exit
 * code.
 */
using System.CommandLine;
using Orvel.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for saved games.",
    DefaultValueFactory = _ => Launcher.UsualDataFolder,
};

var server = new Option<string>("--server")
{
    Description = "The address of a shared game server. Without it the game runs a server of its own.",
    HelpName = "URL",
};

var command = new RootCommand("Orvel Freight, a freight railway game.") { dataFolder, server };
// An omitted --server arrives as null, which starts the game's own server; an empty address is
// refused instead.
command.SetAction(arguments => Launcher.Run(arguments.GetRequiredValue(dataFolder), arguments.GetValue(server)));
return command.Parse(args).Invoke();
