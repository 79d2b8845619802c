namespace Ostrune.Engine;

/// <summary>Why an advert could not be shown.</summary>
public enum NoAdReason
{
    Unknown,
    Offline,
    NoFill,
    InternalError,
    InvalidRequest,
    UnableToPrecache,
}
