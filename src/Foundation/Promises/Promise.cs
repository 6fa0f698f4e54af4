namespace Orvel.Promises;

/// <summary>A promise that carries no value, as returned by <c>Then</c> and <c>Catch</c>.</summary>
public class Promise : Promise<VoidResult>;
