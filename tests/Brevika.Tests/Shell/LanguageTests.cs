/*
 * Checks how a language is chosen, stored and applied to texts and pictures. Two tests feed a
 * small tab-separated table to LanguageSetup through ExecuteText and read texts back with
 * getNsetText; the last one checks the table that the game ships with. The language set up by
 * TestGame.Start has to be taken into account before a test makes its own choice.
 */
namespace Brevika.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// The headers differ in case and one has spaces around it, the row "short" lacks two
    /// languages, and an underscore stands for a line break: A_B is read back as A and B on two
    /// lines.
    /// </summary>
    const string Table = "key\tEnglish\t French \tgerman\nfull\tFull\tPlein\tVoll\ntwo\tA_B\tC_D\tE_F\nshort\tOnly\n";

    /// <summary>
    /// Names are matched and stored in lower case: GERMAN finds german. The spaces of the French
    /// header are kept in the stored name, and Dutch, which has no column, is stored but gives an
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData("French", null, "Plein", " french ")]
    [InlineData("French", "GERMAN", "Voll", "german")]
    [InlineData("Dutch", null, "", "dutch")]
    public void The_saved_language_wins_over_the_devices(string device, string? saved, string full, string stored)
    {
        using var game = TestGame.Start();
        game.Device.Language = device;
        game.Store.Delete("selectedLanguage");
        if (saved is not null)
        {
            game.Store.SetString("selectedLanguage", saved);
        }

        // The texts loaded at start-up are static and would otherwise mix with the table below.
        LanguageSetup.AllAttributes.Clear();
        var texts = LanguageSetup.langObj!;
        texts.ExecuteText(Table);
        Assert.Equal((full, stored), (texts.getNsetText("Full"), game.Store.GetString("selectedLanguage")));
        Assert.Equal("Only", texts.getEnglishTxtFromXml("short"));
    }

    [Fact]
    public void A_change_reloads_pictures_but_not_texts_and_an_unknown_language_changes_nothing()
    {
        using var game = TestGame.Start();
        var texts = LanguageSetup.langObj!;
        texts.ExecuteText(Table);
        var picture = Stage.Find<SetLanguageImg>()!.Owner.Get<Sprite>();
        var label = Stage.Add("Line").Add(new Label { Text = "Full" });
        SetLanguageText.Apply(label, "full");
        // With the picture removed, a reload shows up as the picture coming back.
        picture.Picture = null;

        // Neither the unknown name nor the number 3 is accepted, so the picture stays empty and
        // the text English.
        texts.setLanguage("klingon");
        texts.setLanguage(3);
        Assert.Equal((null, "A\nB"), (picture.Picture, texts.getNsetText("two")));

        texts.setLanguage("French");
        Assert.Equal(("shell/title", "C\nD", "Full"), (picture.Picture?.Name, texts.getNsetText("two"), label.Text));
    }

    [Fact]
    public void The_shipped_table_is_whole_and_has_the_boosters_keys()
    {
        using var game = TestGame.Bare();
        var table = Stage.Add("Table").Add<MultiLangauageManager>();
        Assert.All(table.DocumentContains, row => Assert.Equal(table.LanguagesHave.Count, row.Count));
        Assert.Distinct(table.AllTexts);
        // Except leaves the booster keys that have no row in the table, so an empty result means
        // that none is missing.
        Assert.Empty(StoreManager.BoosterAttributes.Except(table.AllTexts));
    }
}
