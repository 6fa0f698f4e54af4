namespace Orvel.Server;

/// <summary>
/// The methods of the JSON-RPC interface, by name. Each reads its parameters first, apart from the world, and gives
/// back what to do with them in it.
/// </summary>
internal sealed class RpcMethods
{
    private readonly Dictionary<string, Method> methods = [];

    public RpcMethods(RobberyService robberies, TopLists topLists)
    {
        Command("RobberyApi.startAmbush", 5, args =>
        {
            var (name, route, region, crew, strength) =
                (args.At<string>(0), args.At<RouteDto>(1), args.At<int>(2), args.At<int>(3), args.At<int>(4));
            return caller => robberies.StartAmbush(caller, name, route, region, crew, strength);
        });
        Command("RobberyApi.setBanditCrewStatusUpdatedOnClient", 1, args =>
        {
            var crew = args.At<int>(0);
            return caller => robberies.ConfirmCrewResult(caller, crew);
        });
        Command("RobberyApi.setTycoonStatusUpdatedOnClient", 0, _ => robberies.NoteAttempt);
        Command("RobberyApi.updateTrain", 2, args =>
        {
            var (region, train) = (args.At<int>(0), args.At<TrainDto>(1));
            return caller => robberies.UpdateTrain(caller, region, train);
        });
        Command("RobberyApi.deleteRobbers", 1, args =>
        {
            var region = args.At<int>(0);
            return caller => robberies.DeleteRobbers(caller, region);
        });
        Command("RobberyApi.deleteRobberyStatus", 0, _ => robberies.DeleteStatus);

        // Reporting an attempt marks it reported, so this reads only while there is no new one.
        Read(
            "RobberyApi.getRobberyStatus",
            0,
            _ => robberies.GetStatus,
            glance: _ => caller => robberies.PublishedStatus(caller.Id));
        Read("RobberyApi.getAverageCargoValue", 1, args =>
        {
            var region = args.At<int>(0);
            return _ => robberies.GetCargoValues(region);
        });
        Read("RobberyApi.getRobbers", 1, args =>
        {
            var region = args.At<int>(0);
            return _ => robberies.GetRobbers(region);
        });
        Read("RobberyApi.getTrains", 0, _ => robberies.GetTrains);

        Read(
            "ServerTimeApi.getServerTime",
            0,
            _ => caller => new ServerTimeDto(caller.Now),
            glance: _ => caller => new ServerTimeDto(caller.Now));

        Read(
            "TopListApi.getToplist",
            1,
            args =>
            {
                var list = args.At<string>(0);
                return _ => topLists.Get(list);
            },
            glance: args =>
            {
                var list = args.At<string>(0);
                return _ => topLists.Published(list);
            });
        Command("TopListApi.saveScore", 3, args =>
        {
            var (list, name, score) = (args.At<string>(0), args.At<string>(1), args.At<long>(2));
            return caller => topLists.Save(caller.Id, list, name, score);
        });
        Command("TopListApi.deleteTopList", 1, args =>
        {
            var list = args.At<string>(0);
            return caller => topLists.Leave(caller.Id, list);
        });
    }

    public Method Find(string name) => methods.GetValueOrDefault(name) ?? throw RpcException.MethodNotFound();

    /// <summary>A method that answers, and changes nothing unless it must; see <see cref="World.ReadAsync"/>.</summary>
    /// <param name="glance">How to answer from memory instead, where it can; see <see cref="World.Glance"/>.</param>
    private void Read(
        string name,
        int arity,
        Func<RpcArguments, Func<Caller, object?>> bind,
        Func<RpcArguments, Func<Caller, object?>>? glance = null) =>
        methods.Add(name, new Method(arity, ReadsOnly: true, bind, glance));

    private void Command(string name, int arity, Func<RpcArguments, Action<Caller>> bind) =>
        methods.Add(name, new Method(arity, ReadsOnly: false, args =>
        {
            var run = bind(args);
            return caller =>
            {
                run(caller);
                return null;
            };
        }));

    /// <param name="Bind">Reads the parameters, and gives what the call does with them.</param>
    /// <param name="Glance">Reads the parameters, and gives the answer from memory, or none where it has none.</param>
    internal sealed record Method(
        int Arity,
        bool ReadsOnly,
        Func<RpcArguments, Func<Caller, object?>> Bind,
        Func<RpcArguments, Func<Caller, object?>>? Glance = null);
}
