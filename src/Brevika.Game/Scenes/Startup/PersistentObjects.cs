namespace Brevika.Game.Scenes;

/// <summary>The objects that last for the whole run. Most have no guard against a second copy, so only the splash builds them.</summary>
public static class PersistentObjects
{
    public static void Build()
    {
        ShellObjects.Build();
        Stage.Add("DorvLevelParserXML").Add<DorvLevelParserXML>();
        EconomyScenes.AddPersistent();
        SocialHub.Build();

        var cloud = Stage.Add("CloudProgress");
        cloud.Add<PlayFabInit>();
        cloud.Add<PlayFabHandler>();
        cloud.Add<GetPlayFabData>();
    }
}
