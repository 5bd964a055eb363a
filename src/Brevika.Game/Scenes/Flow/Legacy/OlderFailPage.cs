/*
 * Builds the older lost-level page: Add dresses the two boards and hands the pieces to an LFAnim
 * on the page. The cake, the retry button and the log-in button are each built at the inverse of
 * their rest scale, so they reach their usual size when LFAnim's scale for them is applied.
 */
namespace Brevika.Game.Scenes;

/// <summary>The older result of a lost level. It stands in the level, but nothing brings it in.</summary>
static class OlderFailPage
{
    /// <summary>Interface units for one of the page's.</summary>
    const float Unit = 15;

    public static void Add(SceneObject parent)
    {
        var page = parent.AddChild("OlderLevelFail").Scaled(Unit);
        // The lower panel sits at -128 + 10.4 * 15 = 28 in its board, so it settles at -128 when
        // the board rests at -156 interface units.
        var boards = new OlderBoards(page, Unit, -10.4f, "Level failed", Flavour.Blue, "LF_Close");
        Kit.Text(boards.Upper, "Line", "That batch fell flat.\nBake another?", 17, y: 52).Heavy = true;
        var baker = Cast.Still(boards.Upper, Who.Baker, 140, -74, -124);
        (baker.Face.Picture, baker.Eyes.Enabled) = (baker.FaceOf(Mood.Sad), false);

        var logIn = boards.AddLogIn(LFAnim.LogInScale);
        page.Add(new LFAnim
        {
            Board1 = boards.Board1,
            Board2 = boards.Board2,
            Cake = OlderBoards.Popping(
                boards.Upper, "Cake", 48, -58, LFAnim.CakeScale, face => face.AddSprite("Picture", "level/popups/fallen-cake", 160)),
            RetryBtn = OlderBoards.Popping(
                boards.Lower, "Retry", 0, 22, LFAnim.RetryScale,
                face => Kit.Button(face, "LF_Replay", "Try again", width: 210, height: 58, icon: "retry").Dispatched()),
            FbButton = logIn,
            FreeCoinsImage = logIn.Child("FreeCoins"),
        });
    }
}
