namespace Ostrune.Content;

/// <summary>Plays one note, held for <paramref name="seconds"/>. It may ring on for longer.</summary>
internal delegate Sound Instrument(float hertz, float seconds);
