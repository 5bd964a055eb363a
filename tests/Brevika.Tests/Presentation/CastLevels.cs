namespace Brevika.Tests;

/// <summary>Small levels that bring each group of characters on.</summary>
static class CastLevels
{
    /// <summary>Dragging (2, 1) to (2, 2) makes the only line; dragging (0, 0) to (1, 0) makes none.</summary>
    public const string Rows = """
        0 0 1 2
        1 2 0 3
        3 1 2 1
        """;

    public static BoardSetup With(string attribute, string value, int seed = 1) =>
        new() { Attributes = { [attribute] = value }, Refill = "45 23", Machine = new() { Seed = seed } };

    public static TestGame Plain(int seed = 1) => TestGame.OnBoard(Rows, With("moves", "99", seed));

    /// <summary>The clips that an animator goes through in that time, without repeats.</summary>
    public static List<string> StatesOf(this TestGame game, Animator animator, float seconds)
    {
        List<string> states = [animator.State];
        for (int frame = 0; frame < seconds * Engine.StepsPerSecond; frame++)
        {
            game.Frames(1);
            if (animator.State != states[^1])
            {
                states.Add(animator.State);
            }
        }

        return states;
    }
}
