namespace Brevika.Game.Map;

/// <summary>Shows some objects of the interface only while the challenge map is up.</summary>
public sealed class ChallengeMapOnly : Component
{
    public required SceneObject[] Shown { get; init; }

    protected override void OnFrame()
    {
        foreach (var shown in Shown)
        {
            shown.Active = DailyChallengeController.Instance?.DialyChallengeCamera.Enabled == true;
        }
    }
}
