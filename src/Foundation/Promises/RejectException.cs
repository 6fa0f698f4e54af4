namespace Orvel.Promises;

/// <summary>A rejection reason with an error code and attached data.</summary>
public class RejectException(int code, string? message, object? userData) : PromiseException
{
    public int Code { get; } = code;

    public string? ErrorMessage { get; } = message;

    public object? UserData { get; } = userData;

    public override string Message => $"Error {Code}: {ErrorMessage}; data: {UserData ?? "null"}";
}
