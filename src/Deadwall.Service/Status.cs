namespace Deadwall.Service;

/// <summary>The result codes of the replies' "status".</summary>
public static class Status
{
    public const int Ok = 0;

    /// <summary>A field is missing or malformed.</summary>
    public const int BadRequest = 1;
    public const int BadSignature = 2;

    /// <summary>The request's time lies too far from the service's clock.</summary>
    public const int FarTime = 3;

    /// <summary>Nothing is stored under that table name.</summary>
    public const int NoData = 4;
    public const int TooLarge = 5;

    /// <summary>The user id is unknown: the game logs in again.</summary>
    public const int UnknownUser = 99;
}
