namespace Brevika.Game.Shell;

/// <summary>Names the key of a text in the table. The text on screen stays as its screen wrote it.</summary>
public sealed class SetLanguageText : Component
{
    public string txtAttribute { get; set; } = "";

    public Label? txtRef { get; set; }

    /// <summary>Gives a label a key and asks for the refresh.</summary>
    public static void Apply(Label label, string key)
    {
        var localised = label.Owner.GetOrAdd<SetLanguageText>();
        localised.txtAttribute = key;
        localised.setText();
    }

    /// <summary>Whether the text was replaced, which it never is: screens rely on what they wrote.</summary>
    public bool setText() => false;

    protected override void OnEnabled()
    {
        LanguageSetup.languageSetupEvent += Refresh;
        txtRef ??= Owner.Find<Label>();
    }

    protected override void OnDisabled() => LanguageSetup.languageSetupEvent -= Refresh;

    void Refresh() => setText();
}
