namespace Ostrune.Content;

/// <summary>An instrument's seat in the mix.</summary>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Room">How much of it goes to the reverberation.</param>
internal sealed record Seat(Instrument Instrument, float Gain, float Pan = 0, float Room = 0.3f);
