/*
 * Decides where a request to leave the game is put. While a level runs and neither its completion
 * nor its failure screen is found, LevelExit puts it on the level's quit board; otherwise this
 * popup slides in. Refusing goes through hideNewExitU5, which closes the popup and withdraws the
 * quit board's question, so callers need not know which one was asking.
 */
namespace Brevika.Game.Shell;

/// <summary>Asks whether to leave the game. It is not on the back-key stack, and stays active off screen.</summary>
public sealed class ExitPopup : Popup
{
    const float EntryY = 600;
    const float ButtonTilt = 1;

    static ExitPopup? _instance;

    public static ExitPopup? Instance => InstanceOf(ref _instance);

    protected override PopupStyle Style => new()
    {
        OutSeconds = 0.5f,
        TintAfter = 0.7f,
        TintAlpha = 0.7f,
        TintSeconds = 0.5f,
        HoldsMap = false,
    };

    /// <summary>The request to leave.</summary>
    public void showNewExitU5()
    {
        if (LevelExit.IsLevelRunning && Stage.Find<LevelComplete>() == null && Stage.Find<LevelFail>() == null)
        {
            LevelExit.Ask();
            return;
        }

        FBMainMenu.Instance?.FacebookCanvasRaycaster?.HearsPointer = true;
        ShowPopup();
    }

    /// <summary>The refusal.</summary>
    public void hideNewExitU5()
    {
        FBMainMenu.Instance?.FacebookCanvasRaycaster?.HearsPointer = false;
        Close();
        // Has no effect unless the quit board is the top popup, so it can follow either route.
        LevelExit.Withdraw();
    }

    public void ShowPopup() => Show();

    public override void Open() => Show();

    public override void Close()
    {
        Hide();
        Owner.Find<ModalCard>()?.Enabled = false;
        // Comes after Hide so that a Deactive call still pending at that point is dropped and the
        // object stays active.
        CancelCall(Deactive);
    }

    public void Quit()
    {
        AudioClipManager.Instance.Play(MenuSounds.Button);
        Host.Quit();
    }

    /// <summary>Does nothing: there is no feedback form.</summary>
    public void OpenFeedBack()
    {
    }

    protected override void PopIn(SceneObject button)
    {
        if (button != CloseButton)
        {
            button.LocalRotation = new(ButtonTilt);
        }

        base.PopIn(button);
    }

    protected override void SlideIn()
    {
        Owner.Find<ModalCard>()?.Enabled = true;
        // The start position has to be set before the base class begins the slide.
        Owner.At(0, EntryY);
        base.SlideIn();
    }
}
