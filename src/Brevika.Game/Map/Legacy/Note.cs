namespace Brevika.Game.Map;

/// <summary>What the settings of a <see cref="LevelSelection"/> mean, for whoever lays one out.</summary>
public sealed record Note(
    string pos = "The highest position of the list.",
    string totalobjectsinprefab = "How many level buttons a section holds.",
    string finalval = "How far the list may go down for each section.",
    string Ex = "25 levels at 10 a section make 3 sections; with a finalval of 12 the list stops at -36.");
