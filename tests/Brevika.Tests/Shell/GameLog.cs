/*
 * Reads the whole log of a running game, sharing the file because it may still be open for
 * writing.
 */
namespace Brevika.Tests;

static class GameLog
{
    public static string LogText(this TestGame game)
    {
        using var file = new FileStream(Path.Combine(game.DataFolder, "log.txt"), FileMode.Open, FileAccess.Read,
            FileShare.ReadWrite);
        return new StreamReader(file).ReadToEnd();
    }
}
