using System.CommandLine;
using Orvel.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for saved games.",
    DefaultValueFactory = _ => Launcher.UsualDataFolder,
};

var command = new RootCommand("Orvel Freight, a freight railway game.") { dataFolder };
command.SetAction(arguments => Launcher.Run(arguments.GetRequiredValue(dataFolder)));
return command.Parse(args).Invoke();
