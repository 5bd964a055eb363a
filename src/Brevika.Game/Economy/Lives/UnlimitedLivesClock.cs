namespace Brevika.Game.Economy;

/// <summary>While unlimited lives run, shows what is left of them in place of its label's own text.</summary>
public sealed class UnlimitedLivesClock : Component
{
    const float RefreshSeconds = 1;
    const int MostHoursShown = 99;

    string ownText = "";

    Label Caption => Owner.Get<Label>();

    protected override void OnStart()
    {
        ownText = Caption.Text;
        CallEvery(0, RefreshSeconds, Refresh);
    }

    void Refresh()
    {
        int minutes = (int)Math.Ceiling(Math.Clamp(UnlimitedLives.HoursLeft, 0, MostHoursShown) * 60);
        Caption.Tint = minutes > 0 ? Kit.Gold : Colour.White;
        Caption.Text = minutes switch
        {
            0 => ownText,
            < 60 => $"{minutes}m",
            _ => $"{minutes / 60}h {minutes % 60:00}m",
        };
    }
}
