/*
 * Wraps the robbery methods of the server as typed calls. Each method hands its wire name and
 * arguments to Invoke of the base class and returns the promise at once. The arguments travel by
 * position, so their order is part of the contract with the server.
 */
using Orvel.Online;
using Orvel.Promises;

namespace ServerApi;

/// <summary>The server's robbery service, which decides ambushes and keeps every player's robbery status.</summary>
public sealed class RobberyApi : JsonRpcApiBase
{
    public IPromise<VoidResult> StartAmbush(
        string? robberName, RouteDto routeToRobDto, int regionId, int banditCrewId, int banditCrewStrength) =>
        Invoke<VoidResult>(
            "RobberyApi.startAmbush", robberName, routeToRobDto, regionId, banditCrewId, banditCrewStrength);

    public IPromise<VoidResult> SetBanditCrewStatusUpdatedOnClient(int banditCrewId) =>
        Invoke<VoidResult>("RobberyApi.setBanditCrewStatusUpdatedOnClient", banditCrewId);

    /// <summary>
    /// Sends no argument, unlike the crew variant above, which has to name one crew.
    /// </summary>
    public IPromise<VoidResult> SetTycoonStatusUpdatedOnClient() =>
        Invoke<VoidResult>("RobberyApi.setTycoonStatusUpdatedOnClient");

    public IPromise<VoidResult> UpdateTrain(int regionId, TrainDto trainDto) =>
        Invoke<VoidResult>("RobberyApi.updateTrain", regionId, trainDto);

    public IPromise<RobberyStatusDto?> GetRobberyStatus() => Invoke<RobberyStatusDto?>("RobberyApi.getRobberyStatus");

    /// <summary>
    /// An empty answer resolves with null rather than an empty list, so callers must handle both;
    /// the other list calls behave alike.
    /// </summary>
    public IPromise<List<AverageCargoValueDto>?> GetAverageCargoValue(int regionId) =>
        Invoke<List<AverageCargoValueDto>?>("RobberyApi.getAverageCargoValue", regionId);

    public IPromise<VoidResult> DeleteRobbers(int regionId) => Invoke<VoidResult>("RobberyApi.deleteRobbers", regionId);

    public IPromise<List<RobberDto>?> GetRobbers(int regionId) =>
        Invoke<List<RobberDto>?>("RobberyApi.getRobbers", regionId);

    public IPromise<VoidResult> DeleteRobberyStatus() => Invoke<VoidResult>("RobberyApi.deleteRobberyStatus");

    public IPromise<List<TrainDto>?> GetTrains() => Invoke<List<TrainDto>?>("RobberyApi.getTrains");
}
