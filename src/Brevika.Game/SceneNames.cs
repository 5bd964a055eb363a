/*
 * Keeps the scene names in one place; Map and Level differ from their values.
 */
namespace Brevika.Game;

public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Logo = "Logo";
    public const string Loading = "Loading";
    public const string Menu = "Menu";
    public const string Map = "LevelSelection";
    public const string Level = "InGame";
}
