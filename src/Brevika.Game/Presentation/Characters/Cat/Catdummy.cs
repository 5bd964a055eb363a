namespace Brevika.Game.Presentation;

/// <summary>Takes the clip events of a cat that is only there to be looked at, and lets them pass.</summary>
public class Catdummy : Component
{
    public void PlaySound(int index)
    {
    }

    public void Finished(int i)
    {
    }
}
