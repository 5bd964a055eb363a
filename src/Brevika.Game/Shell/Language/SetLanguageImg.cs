namespace Brevika.Game.Shell;

/// <summary>Loads its object's picture again whenever the language changes.</summary>
public sealed class SetLanguageImg : Component
{
    /// <summary>The picture's name; the object's own when left empty.</summary>
    public string imgName { get; set; } = "";

    public Picture? loadedSprite { get; private set; }

    public void setImage()
    {
        loadedSprite = Art.Find(LanguageSetup.langObj?.resLoadPath + imgName);
        Owner.Get<Sprite>().Picture = loadedSprite;
    }

    protected override void OnWake() => imgName = imgName == "" ? Owner.Name : imgName;

    protected override void OnStart() => setImage();

    protected override void OnEnabled() => LanguageSetup.languageSetupEvent += setImage;

    protected override void OnDisabled() => LanguageSetup.languageSetupEvent -= setImage;
}
