namespace Brevika.Game.Pieces;

public sealed partial class CustomAnimations
{
    Vector3 defaultHandPos;
    Vector3 defaultCrisscrossPos;

    /// <summary>Slides the oven mitts between the two pieces of a free switch.</summary>
    public Steps HandAnimSwitchFree(Vector3 from, Vector3 to)
    {
        if (HandPower is null)
        {
            yield break;
        }

        HandPower.Position = from.WithZ(defaultHandPos.Z);
        HandPower.MoveTo(to.WithZ(defaultHandPos.Z), 0.5f);
        yield return Delay.Seconds(0.55f);
        HandPower.Position = defaultHandPos;
    }

    /// <summary>Shows the cutters slashing down and then across.</summary>
    public void CrissCrossAnimation(Vector3 Pos)
    {
        if (CrissCross is null)
        {
            return;
        }

        CrissCross.Active = true;
        CrissCross.Position = Pos.WithZ(defaultCrisscrossPos.Z);
        CrissCross.ScaleTo((1.2f, 2.8f), 0.1f, Ease.Linear).After(0.1f);
        CrissCross.ScaleTo((2.8f, 1.2f), 0.1f, Ease.Linear).After(0.3f);
        CrissCross.ScaleTo(0, 0.3f, Ease.Linear).After(0.4f);
        CallAfter(0.6f, DistroyCrissCross);
    }

    void DistroyCrissCross()
    {
        // The last shrink is still running, and would otherwise resume on the next use.
        CrissCross!.StopTweens();
        CrissCross!.Position = defaultCrisscrossPos;
        CrissCross.Active = false;
        CrissCross.LocalScale = new(0.5f);
    }
}
