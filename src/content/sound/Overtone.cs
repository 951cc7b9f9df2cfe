namespace Bathhouse.Content;

/// <summary>One sine of an instrument: its pitch as a multiple of the note's, and the seconds in which it falls to a third.</summary>
readonly record struct Overtone(float Ratio, float Level, float Decay);
