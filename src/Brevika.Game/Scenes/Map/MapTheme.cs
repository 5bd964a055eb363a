namespace Brevika.Game.Scenes;

/// <summary>One of the places along the journey.</summary>
/// <param name="Sheet">Its art sheet under "map".</param>
/// <param name="Route">Its thirty level buttons.</param>
/// <param name="Props">For each of its three pieces, what moves there.</param>
sealed record MapTheme(string Name, string Sheet, Vector2[] Route, Action<Panorama>[] Props);
