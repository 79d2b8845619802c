namespace Ostrune.Playtest;

/// <summary>The pictures of one area of the game. Any class that implements it is part of the tour.</summary>
internal interface ITourStop
{
    void Visit(Studio studio);
}
