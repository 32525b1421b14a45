/*
 * Checks that language files are parsed, a first language is chosen and texts, fonts and pictures
 * follow it. The parser tests call the parser directly. The others add the object made by
 * Languages, whose manager loads files under TestLanguages, and then go through the shared manager
 * instance. Each test builds its own game first or just before the scene, and anything the manager
 * reads at the start, such as a saved language, has to be in place before it is added.
 */
namespace Vantorel.Tests;

public sealed class LocalizationTests
{
    private readonly MemoryStorage _storage = new();

    /// <summary>
    /// Looked up afresh at each use, so it gives the manager that is current after a scene change.
    /// </summary>
    private static LocalizationRuntimeManager Manager => LocalizationRuntimeManager.Instance;

    /// <summary>
    /// A byte order mark, comment lines, blank lines and outer spaces are dropped, and so are empty
    /// pieces at the ends of a line. The first ";;" divides, so a third semicolon belongs to the
    /// value. An empty value is kept, a lone "$" repeats the key while "$$" is plain text, and
    /// _newline_ becomes a line break.
    /// </summary>
    [Theory]
    [InlineData("\uFEFFa;; x y ", "x y")]
    [InlineData("#a;;no\r\n\r\n;;a;;x;;", "x")]
    [InlineData("a;;;x", ";x")]
    [InlineData("a;; ", "")]
    [InlineData("a;; $ ", "a")]
    [InlineData("a;;$$", "$$")]
    [InlineData("a;;x_newline_y", "x\ny")]
    public void AValueIsReadAsWritten(string file, string value)
    {
        using var game = new HeadlessGame();
        Assert.Equal(new Dictionary<string, string> { ["a"] = value },
            new LanguageFileParser(new()).Parse(new ResourceText("f", file)));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The space before "#x" makes it a bad line and not a comment. The blank third line is counted
    /// though not reported, hence 2, 4 and 5, and "\r\n" must count as one line end. For a repeated
    /// key the first value stays, and the good last line is still read.
    /// </summary>
    [Theory]
    [InlineData("\n")]
    [InlineData("\r")]
    [InlineData("\r\n")]
    public void ABadLineIsReportedWithItsNumberAndCostsOnlyItself(string lineEnd)
    {
        using var game = new HeadlessGame();
        var texts = new LanguageFileParser(new())
            .Parse(new ResourceText("f", string.Join(lineEnd, "a;;1", " #x", "", "a;;b;;c", "a;;2", "z;;9")));
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["z"] = "9" }, texts);
        Assert.Equal(
        [
            "Invalid line in file f\" line 2 \" #x\"\nnot a comment (#) nor a delimited line (;;)",
            "Invalid line in file f\" line 4 \"a;;b;;c\"\nwrong amount of delimited (by \";;\"content = 3",
            "Warning line in file f\" line 5 \"a;;2\"\nKey = \"a\" already present with value = \"1\" new value = \"2\"",
        ], game.Errors);
    }

    /// <summary>
    /// A locale matches a listed ID whatever its case and whether it has "_" or "-". The system
    /// mode goes by the language part, so "PT-pt" is Portuguese. A saved choice counts in
    /// ChosenAndSave alone; there a missing or unknown one gives "en" even when the locale is "pt".
    /// The result is saved in all three modes.
    /// </summary>
    [Theory]
    [InlineData(LanguageDetectionMode.LanguageID, "pt_BR", null, "pt")]
    [InlineData(LanguageDetectionMode.LanguageID, null, "pt", "en")]
    [InlineData(LanguageDetectionMode.SystemLanguage, "PT-pt", null, "pt")]
    [InlineData(LanguageDetectionMode.SystemLanguage, "fi", null, "en")]
    [InlineData(LanguageDetectionMode.ChosenAndSave, "en", "pt", "pt")]
    [InlineData(LanguageDetectionMode.ChosenAndSave, "pt", "gone", "en")]
    [InlineData(LanguageDetectionMode.ChosenAndSave, "pt", null, "en")]
    public void TheFirstLanguageFollowsTheModeAndIsSaved(LanguageDetectionMode mode, string? locale, string? saved, string chosen)
    {
        using var game = new HeadlessGame(new Host { Storage = _storage, Locale = locale });
        // The store belongs to the running game, and the manager reads it when added, so the saved
        // language is written in between.
        if (saved is not null)
            SettingsStore.SetString("language", saved);
        Scene.Add(Languages(mode));
        Assert.Equal((chosen, chosen), (Manager.GetCurrentLanguageID(), SettingsStore.GetString("language")));
    }

    [Fact]
    public void TextsFollowTheLanguageAndCatchUpWhenEnabledAgain()
    {
        using var game = new HeadlessGame();

        // The texts come before the manager, which has not loaded when they first ask.
        Scene.Create("Scene",
            Label("", 9).Holding(out MeshText greeting)
                .With(new LocalizationUITextAssign { ContentKey = "greeting", Params = ["friend"], LocalizeParameters = true }),
            Label("", 9).Holding(out MeshText joined).With(new LocalizationUITextAssignMultipleKey
            {
                Pieces = [new() { KeyOrRawValue = "hello", IsKey = true }, new() { KeyOrRawValue = "?" }],
            }),
            Languages());
        // The parameter "friend" is itself a key, which is why it becomes "amigo" later. The "?"
        // is no key and stays as it is.
        Assert.Equal(("Hello, friend!", "Hello?"), (greeting.Text, joined.Text));

        // The label misses the change while it is off, so it has to ask again when it is switched
        // on.
        joined.Owner.SetActive(false);
        Manager.SetNextLanguage();
        Assert.Equal(("Olá, amigo!", TextFont.Medium), (greeting.Text, greeting.Font));
        joined.Owner.SetActive(true);
        Assert.Equal("Olá?", joined.Text);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AFailedLookUpLogsAndShowsSomething()
    {
        using var game = new HeadlessGame();
        Scene.Add(Languages());
        // A missing key comes back as it is, its placeholder unfilled. A text with a broken
        // placeholder comes back unformatted, and a missing picture gives null. Each of the three
        // logs one error.
        Assert.Equal("absent {0}", Manager.GetCurrentLanguageValueForKey("absent {0}", null, ["x"]));
        Assert.Equal("Hello, {1", Manager.GetCurrentLanguageValueForKey("broken", null, ["x"]));
        Assert.Null(Manager.GetCurrentLanguageSpriteForKey("flag"));
        Assert.Equal(3, game.Errors.Count);
    }

    /// <summary>
    /// Both scenes bring a manager. Setting "pt" marks the first, so finding a single manager that
    /// still has "pt" shows that it was the later one that gave way.
    /// </summary>
    [Fact]
    public void TheFirstManagerOutlivesItsSceneAndALaterOneGivesWay()
    {
        SceneDefinition scene = new("Game", () => [Languages()]);
        using var game = new HeadlessGame(scene, scene);
        Manager.SetLanguage("pt");
        SceneLoader.Load(1);
        game.Step();
        Assert.Equal("pt", Assert.Single(Scene.FindAll<LocalizationRuntimeManager>()).GetCurrentLanguageID());
    }

    [Fact]
    public void APictureAndAKeysCaptionFollowTheLanguage()
    {
        // Each call makes a new sprite, so the two pictures can be told apart though they look
        // alike.
        static Sprite Blank() => Sprite.FromSvg("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'/>");
        var (english, portuguese, languages) = (Blank(), Blank(), Languages());
        var data = languages.Require<LocalizationRuntimeManager>().LocalizationDataManager;
        data.LanguageSpriteData = [new() { Key = "flag", LanguageSpriteDataList = [new("en", english), new("pt", portuguese)] }];
        data.DefaultFontAsset.FontAsset = TextFont.Bold;
        using var game = new HeadlessGame();
        Scene.Add(languages);
        Scene.Add(Panel(Color.White).Holding(out UiImage flag).With(new LocalizationSpriteUIImageAssign { ContentKey = "flag" }));
        var caption = Scene.Add(Label("", 40)).Add(new LocalizationInputKeyUITextAssign { NoneKey = "none" });
        Assert.Same(english, flag.Sprite);

        Manager.SetLanguage("pt");
        Assert.Equal((portuguese, TextFont.Medium), (flag.Sprite, caption.Text.Font));
        // A raw value is shown untranslated and in the default font, Bold, instead of the Medium
        // of the current language.
        caption.SetRawValueExplicit("Space");
        Assert.Equal(("Space", TextFont.Bold), (caption.Text.Text, caption.Text.Font));
    }

    /// <summary>
    /// English has no font of its own. Portuguese has one, and it can be found by ID, by locale or
    /// by system language, so each detection mode has something to match.
    /// </summary>
    private static SceneObject Languages(LanguageDetectionMode mode = LanguageDetectionMode.LanguageID) =>
        Node("Languages").With(new LocalizationRuntimeManager
        {
            LocalizationDataManager =
            {
                LanguageDetectionMode = mode,
                ResourcesFolderPrefix = "TestLanguages/",
                LanguageDataList =
                [
                    new() { LanguageID = "en", RootFolderLocation = "en", LanguageIDsList = ["en"] },
                    new()
                    {
                        LanguageID = "pt", RootFolderLocation = "pt", LanguageIDsList = ["pt-br"],
                            SystemLanguage = SystemLanguage.Portuguese,
                        FontDataAssetList = [new() { FontAsset = TextFont.Medium }],
                    },
                ],
            },
        });
}
