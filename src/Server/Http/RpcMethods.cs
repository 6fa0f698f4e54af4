namespace Orvel.Server;

/// <summary>The methods of the JSON-RPC interface, by name.</summary>
internal sealed class RpcMethods
{
    private readonly Dictionary<string, Method> methods = [];

    public RpcMethods(RobberyService robberies, TopLists topLists)
    {
        Command("RobberyApi.startAmbush", 5, (caller, args) => robberies.StartAmbush(
            caller, args.At<string>(0), args.At<RouteDto>(1), args.At<int>(2), args.At<int>(3), args.At<int>(4)));
        Command("RobberyApi.setBanditCrewStatusUpdatedOnClient", 1, (caller, args) =>
            robberies.ConfirmCrewResult(caller, args.At<int>(0)));
        Command("RobberyApi.setTycoonStatusUpdatedOnClient", 0, (caller, _) => robberies.NoteAttempt(caller));
        Command("RobberyApi.updateTrain", 2, (caller, args) =>
            robberies.UpdateTrain(caller, args.At<int>(0), args.At<TrainDto>(1)));
        Command("RobberyApi.deleteRobbers", 1, (caller, args) => robberies.DeleteRobbers(caller, args.At<int>(0)));
        Command("RobberyApi.deleteRobberyStatus", 0, (caller, _) => robberies.DeleteStatus(caller));
        Query("RobberyApi.getRobberyStatus", 0, (caller, _) => robberies.GetStatus(caller));
        Query("RobberyApi.getAverageCargoValue", 1, (_, args) => robberies.GetCargoValues(args.At<int>(0)));
        Query("RobberyApi.getRobbers", 1, (_, args) => robberies.GetRobbers(args.At<int>(0)));
        Query("RobberyApi.getTrains", 0, (caller, _) => robberies.GetTrains(caller));

        Query("ServerTimeApi.getServerTime", 0, (caller, _) => new ServerTimeDto(caller.Now));

        Query("TopListApi.getToplist", 1, (_, args) => topLists.Get(args.At<string>(0)));
        Command("TopListApi.saveScore", 3, (caller, args) =>
            topLists.Save(caller.Id, args.At<string>(0), args.At<string>(1), args.At<long>(2)));
        Command("TopListApi.deleteTopList", 1, (caller, args) => topLists.Leave(caller.Id, args.At<string>(0)));
    }

    public Method Find(string name) => methods.GetValueOrDefault(name) ?? throw RpcException.MethodNotFound();

    private void Query(string name, int arity, Func<Caller, RpcArguments, object?> run) =>
        methods.Add(name, new Method(arity, run));

    private void Command(string name, int arity, Action<Caller, RpcArguments> run) =>
        Query(name, arity, (caller, args) =>
        {
            run(caller, args);
            return null;
        });

    internal sealed record Method(int Arity, Func<Caller, RpcArguments, object?> Run);
}
