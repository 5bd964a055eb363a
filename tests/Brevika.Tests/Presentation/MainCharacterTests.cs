/*
 * Plays boards with each of the three main characters and checks which animation states and voices
 * they answer with. WithMainCharacter opens a board with the wanted character and one level
 * attribute changed; the tests then make a drag and either wait for a state or collect the states
 * passed through. The clip test needs no board: it places the girl and the boy directly and runs
 * through their state enums.
 */
namespace Brevika.Tests;

public sealed class MainCharacterTests
{
    /// <summary>
    /// The hint column lists the accepted states separated by a bar, so character 0 may show either
    /// Hint or Hello.
    /// </summary>
    [Theory]
    [InlineData(0, "Shrug", "Hint|Hello", "Idle")]
    [InlineData(1, "IdleListening", "Hint", "Idle")]
    [InlineData(2, "WrongMove", "Hint", "IdleTwo")]
    public void The_chosen_character_reacts_to_a_wrong_move_and_a_hint_and_goes_back_to_idle(
        int index, string wrong, string hint, string idle)
    {
        using var game = WithMainCharacter(index);
        var animator = game.Goals.Maincharacters[index].Get<Animator>();
        // The mascot's static reference is set only when character 0 is on the board.
        Assert.Equal(index == 0, TuggocharAnim.obj != null);

        game.Drag((0, 0), (1, 0)).Until(() => animator.State == wrong, 2).Until(() => animator.State == idle, 3);
        game.Until(() => game.Manager.HintShown).Frames(2);
        Assert.Contains(animator.State, hint.Split('|'));
        game.Until(() => animator.State == idle, 4);
    }

    [Fact]
    public void On_a_win_the_mascot_moon_walks_and_ends_up_beside_the_board()
    {
        using var game = WithMainCharacter(0, "score", "10");
        var mascot = TuggocharAnim.obj!;
        game.Drag((2, 1), (2, 2)).Until(() => mascot.anim.State == "MoonWalk").Until(() => mascot.Owner.X == 5);
    }

    /// <summary>
    /// Setting moves to 1 makes the drag the last one and loses the level; setting score to 1 makes
    /// the same drag win it. The mascot's win is covered by the moon walk test.
    /// </summary>
    [Theory]
    [InlineData(0, "moves", "Sob", "MoonWalk")]
    [InlineData(1, "moves", "Sad", "Win")]
    [InlineData(1, "score", "Win", "Sad")]
    [InlineData(2, "moves", "levelFail", "Dance")]
    [InlineData(2, "score", "Dance", "levelFail")]
    public void The_last_move_brings_joy_or_tears_but_not_both(int index, string setToOne, string shown, string notShown)
    {
        using var game = WithMainCharacter(index, setToOne, "1");
        var states = game.Drag((2, 1), (2, 2)).StatesOf(game.Goals.Maincharacters[index].Get<Animator>(), 12);
        Assert.Contains(shown, states);
        Assert.DoesNotContain(notShown, states);
    }

    [Theory]
    [InlineData(1, "voices/Boy")]
    [InlineData(2, "voices/Girl")]
    public void The_voice_is_that_of_the_child_who_is_shown(int index, string voice)
    {
        using var game = WithMainCharacter(index);
        // Forgets the sounds made while the board opened, so that only the voice requested below
        // can satisfy the check.
        game.Heard.Clear();
        BoyAndGirlController.obj!.playRandomSound();
        game.Frames(1);
        Assert.Contains(game.Heard, sound => sound.StartsWith(voice));
    }

    [Fact]
    public void Every_state_of_the_girl_and_the_boy_has_a_clip_that_ends_in_an_idle()
    {
        using var game = TestGame.In(() =>
        {
            SoundTables.AddLevel();
            Cast.Girl(Stage.Add("Left"), 5);
            Cast.Boy(Stage.Add("Right"), 5);
        });
        var (girl, boy) = (GirlAnimController.Instance!, BoyAnimController.Instance!);
        Assert.Equal(["IdleNorm"], game.StatesOf(girl.currentAnimator, 6));
        // Enum.GetValues returns the values in numeric order, so Skip leaves out the two lowest
        // here and the lowest one for the boy.
        foreach (var state in Enum.GetValues<GirlStates>().Skip(2))
        {
            girl.PlayAnim(state);
            // The single frame lets the new state take hold before collecting starts; otherwise
            // the previous idle could head the list.
            Assert.Equal([$"{state}", "IdleTwo"], game.Frames(1).StatesOf(girl.currentAnimator, 6));
        }

        foreach (var state in Enum.GetValues<BoyStates>().Skip(1))
        {
            boy.PlayAnim(state);
            Assert.Equal([$"{state}", "Idle"], game.Frames(1).StatesOf(boy.currentAnimator, 6));
        }

        Assert.Equal(2, game.Heard.Count(sound => sound == "voices/Sigh"));
    }

    static TestGame WithMainCharacter(int index, string attribute = "moves", string value = "99")
    {
        var game = TestGame.Start();
        // The condition has a side effect: each evaluation opens a new board, until one comes up
        // with the wanted character.
        return game.Until(() => game.OpenBoard(CastLevels.Rows, CastLevels.With(attribute, value)).Goals.mainCharIndex == index)
            .UntilPlayable();
    }
}
