namespace Orvel.Promises;

/// <summary>The base of the promise library's exceptions.</summary>
public class PromiseException : Exception;
