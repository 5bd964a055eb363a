namespace Brevika.Game.Level;

// The two announcements of a new booster. Nothing starts them: the after-win chain makes its own.
public sealed partial class LcAnim
{
    public const string booster1_unlock = "booster1unlock";
    public const string booster2_unlock = "booster2unlock";
    public const string booster3_unlock = "booster3unlock";

    const float NoticeSeconds = 5;
    const float BannerSlideSeconds = 0.8f;

    /// <summary>The notice of a pre-level booster.</summary>
    public required SceneObject Booster_Popup { get; init; }

    public required Label Booster_text { get; init; }

    /// <summary>The notice of an in-level booster.</summary>
    public required BoosterBanner Banner { get; init; }

    /// <summary>Announces the pre-level booster that the newest level brings, once.</summary>
    public void BoosterUnlockPopup()
    {
        var (key, name) = SavedProgress.HighestLevel() switch
        {
            4 => (booster1_unlock, "Color Cake"),
            11 => (booster2_unlock, "Horizaltal Power"),
            12 => (booster3_unlock, "Verticle Power"),
            _ => (null, ""),
        };
        if (key is null || Host.Store.GetString(key) != "")
        {
            return;
        }

        Host.Store.SetString(key, "boosterunlocked");
        Booster_text.Text = $"You have unlocked\n{name}";
        Booster_Popup.Active = true;
        Booster_Popup.MoveLocalTo(Axes.X(0));
        Booster_Popup.MoveLocalTo(Axes.X(-ParkedX)).After(NoticeSeconds);
    }

    /// <summary>Announces the in-level booster that comes after the level chosen on the older target board, once.</summary>
    public void checkUnlock()
    {
        if (Banner.PrepareFor(TargetBoard.LevelNo))
        {
            CallAfter(NoticeSeconds, showUnlockPower);
        }
    }

    public void showUnlockPower()
    {
        Banner.boosterunlock.Active = true;
        Banner.blackbg.Opacity = 0;
        Banner.blackbg.FadeTo(1, 0.6f).After(0.5f);
        Banner.boosterunlock.MoveLocalTo(Axes.Y(0), BannerSlideSeconds, Ease.InOutBack).After(0.1f);
        CallAfter(NoticeSeconds, hideUnlockPower);
    }

    public void hideUnlockPower()
    {
        Banner.blackbg.FadeTo(0, 0.3f);
        Banner.boosterunlock.MoveLocalTo(Axes.Y(40), BannerSlideSeconds, Ease.InOutBack).After(0.1f);
    }
}
