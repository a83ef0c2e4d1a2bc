/*
 * Checks how the tab-separated language table is parsed, how a language index is chosen and
 * stored, and how texts, pictures and the drop-down follow it. Tests of the running game call
 * Start, which registers scenes A and B, and then step frames so the reader and handler can do
 * their work before the asserts. The fields for the table text and resource name must be filled
 * before Start, because AddReader reads them while a scene is built. The language index lives in
 * PrefsStore and the reader and handler are reached through static members, so tests look there as
 * well as at the objects on screen.
 */
using System.Globalization;
using Scopebound.Engine;
using Scopebound.Game.State;
using Scopebound.Game.State.Localization;
using TextReader = Scopebound.Game.State.Localization.TextReader;

namespace Scopebound.Game.Tests.Localization;

/// <summary>Records every text it is handed, to see when and how often the handler reaches it.</summary>
public sealed class RecordingObserver : Observer
{
    /// <summary>
    /// Keeps duplicates and arrival order, so a test can check the exact number of updates or just
    /// the last one.
    /// </summary>
    public readonly List<string> Seen = new();
    public override void OnLanguageChanged(string value) => Seen.Add(value);
}

/// <summary>
/// xUnit builds a new instance for each test case and disposes it afterwards, so a field changed by
/// one case does not reach the next.
/// </summary>
public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// Column 0 holds the key, so language index 0 is ENGLISH and 1 is FRENCH. The closing newline
    /// makes Split give one more, empty, line that the parser has to accept.
    /// </summary>
    private const string Table = "KEY\tENGLISH\tFRENCH\nhello\tHello\tBonjour\nbye\tBye\tSalut\n";

    /// <summary>
    /// Taken when the instance is built, before Start replaces the culture, so Dispose can put it
    /// back.
    /// </summary>
    private readonly CultureInfo savedCulture = CultureInfo.CurrentUICulture;
    /// <summary>
    /// Stays null in the tests that only parse text or name a culture; hence the null check in
    /// Dispose.
    /// </summary>
    private GameDriver? driver;
    private string table = Table;
    /// <summary>
    /// When set, it takes the place of the table text, and the reader is given a resource name
    /// instead.
    /// </summary>
    private string? resourceName;

    public void Dispose()
    {
        driver?.Dispose();
        CultureInfo.CurrentUICulture = savedCulture;
    }

    /// <summary>Two scenes, each with the reader (kept from the first) and a handler; "B" builds an observer of "hello".</summary>
    private GameDriver Start(string culture = "en-US", int? storedIndex = null)
    {
        // The culture must be in place before the game starts, because with no stored index the
        // handler picks the language from it.
        CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
        driver = GameDriver.Start(() =>
        {
            GameStatics.Reset();
            // A null leaves the key absent, which is what leads the handler to the desktop
            // language; a 0 is a real choice of the first column.
            if (storedIndex is { } i) PrefsStore.SetInt(PrefKeys.LanguageIndex, i);
            SceneManager.Register("A", () => { AddReader(); AddHandler(); });
            SceneManager.Register("B", () =>
            {
                AddReader();
                AddHandler();
                Observe<RecordingObserver>("Loaded", "hello");
            });
        });
        return driver;
    }

    private void AddReader()
    {
        // The source is assigned only after AddComponent returns, so the reader can see it no
        // earlier than a later callback.
        var reader = new GameObject("Reader").AddComponent<TextReader>();
        if (resourceName != null) reader.resourceFileName = resourceName;
        else reader.multiLanguageTextAsset = table;
    }

    private static void AddHandler() => new GameObject("Handler").AddComponent<LanguageHandler>();

    /// <summary>
    /// The object is inactive while the key is set, so the observer is first enabled with its key
    /// known. Adding it to an active object would enable it without one.
    /// </summary>
    private static T Observe<T>(string name, string key) where T : Observer, new()
    {
        var go = new GameObject(name);
        go.SetActive(false);
        var o = go.AddComponent<T>();
        o.key = key;
        go.SetActive(true);
        return o;
    }

    /// <summary>
    /// Same order as Observe, with the text element attached too, so that enabling has both a key
    /// to look up and a place to write.
    /// </summary>
    private static UITextObserver TextObserver(string key)
    {
        var go = new GameObject("Text " + key);
        go.SetActive(false);
        var element = go.AddComponent<ScreenElement>();
        element.Kind = ElementKind.Text;
        var o = go.AddComponent<UITextObserver>();
        o.key = key;
        o.textHolder = element;
        go.SetActive(true);
        return o;
    }

    /// <summary>
    /// The language number counts from the column after KEY. The row "short\tOnly" has two cells
    /// under a three-cell header and is dropped whole, so even its English cell reads as an empty
    /// text.
    /// </summary>
    [Theory]
    [InlineData(Table, 1, "hello", "Bonjour")]
    [InlineData(Table, 0, "hello", "Hello")]
    [InlineData(Table, 1, "missing", "")]
    [InlineData("KEY\tENGLISH\tFRENCH\nhello\tHello\t\n", 1, "hello", "")]                       // an empty cell
    [InlineData("KEY\tENGLISH\tFRENCH\nhello\tHello\tBonjour\r\n", 1, "hello", "Bonjour\r")]     // nothing trimmed
    [InlineData("KEY\tENGLISH\tFRENCH\nhello\t Hello \tBonjour\n", 0, "hello", " Hello ")]
    [InlineData("KEY\tENGLISH\tFRENCH\nhello\tHello\tBonjour\nhello\tHi\tSalut\n", 0, "hello", "Hello")] // first row wins
    [InlineData("KEY\tENGLISH\tFRENCH\nhello\tHello\tBonjour\nhello\tHi\tSalut\n", 1, "hello", "Bonjour")]
    [InlineData("KEY\tENGLISH\tFRENCH\nshort\tOnly\nhello\tHello\tBonjour", 0, "short", "")]      // short rows skipped
    [InlineData("KEY\tENGLISH\tFRENCH\nshort\tOnly\nhello\tHello\tBonjour", 1, "hello", "Bonjour")]
    public void TheTableGivesEachLanguageItsCell(string text, int language, string key, string expected)
    {
        // Splitting on the newline alone leaves the carriage return of a CRLF line in its last
        // cell, which is why one case expects "Bonjour\r".
        var languages = TextReader.Parse(text.Split('\n'));
        Assert.Equal(2, languages.Count);
        Assert.Equal(expected, languages[language].ValueOfKey(key));
    }

    /// <summary>
    /// Trimming is for header cells only: " french \r" becomes "FRENCH", while the theory above
    /// keeps the spaces in " Hello ".
    /// </summary>
    [Fact]
    public void LanguageNamesAreTrimmedAndUpperCased()
    {
        var languages = TextReader.Parse("KEY\t English\t french \r".Split('\n'));
        Assert.Equal(["ENGLISH", "FRENCH"], languages.Select(l => l.name));
    }

    /// <summary>
    /// The region is dropped for most names (fr and fr-FR both give French) but decides the script
    /// for Chinese, where zh-CN and zh-TW differ.
    /// </summary>
    [Theory]
    [InlineData("en-US", "English")]
    [InlineData("fr-FR", "French")]
    [InlineData("fr", "French")]
    [InlineData("ja-JP", "Japanese")]
    [InlineData("zh-CN", "ChineseSimplified")]
    [InlineData("zh-TW", "ChineseTraditional")]
    [InlineData("nb-NO", "Norwegian")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("", "Unknown")]
    public void TheDesktopLanguageIsNamedAsTheTableSpellsIt(string culture, string expected) =>
        Assert.Equal(expected, SystemLanguageName.Of(CultureInfo.GetCultureInfo(culture)));

    /// <summary>
    /// For fr-CA the culture gives "French", the header cell " french " is read as "FRENCH", and
    /// the two match without regard to case, so index 1 is stored.
    /// </summary>
    [Theory]
    [InlineData("KEY\tENGLISH\tFRENCH\n", "fr-FR", 1, "Bonjour")]
    [InlineData("KEY\tENGLISH\t french \n", "fr-CA", 1, "Bonjour")]
    [InlineData("KEY\tENGLISH\tFRENCH\n", "en-GB", 0, "Hello")]
    [InlineData("KEY\tENGLISH\tFRENCH\n", "ja-JP", null, "Hello")] // no match: nothing stored, the first column
    public void TheFirstRunPicksTheDesktopLanguageWhenTheTableHasIt(string header, string culture, int? stored, string shown)
    {
        table = header + "hello\tHello\tBonjour\n";
        var d = Start(culture);
        SceneManager.LoadScene("B");
        d.Step(2);
        Assert.Equal(stored.HasValue, PrefsStore.HasKey(PrefKeys.LanguageIndex));
        if (stored is { } i) Assert.Equal(i, d.GetInt(PrefKeys.LanguageIndex));
        // Only the last text counts here, as the observer may be updated more than once while the
        // scene comes up.
        Assert.Equal(shown, d.FindComponent<RecordingObserver>()!.Seen[^1]);
    }

    /// <summary>
    /// Storing a fallback index 0 on the first run would make the restart show English; leaving the
    /// key absent lets the second start find French.
    /// </summary>
    [Fact]
    public void WithNoMatchTheNextStartTriesAgain()
    {
        var d = Start("ja-JP");
        d.Step(2);
        Assert.False(PrefsStore.HasKey(PrefKeys.LanguageIndex));
        CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("fr-FR");
        d.Restart();
        d.Step(2);
        Assert.Equal(1, d.GetInt(PrefKeys.LanguageIndex));
    }

    /// <summary>
    /// The desktop language alone would give index 1, so a result of 0 also shows that a stored
    /// zero is not taken for a missing value.
    /// </summary>
    [Fact]
    public void AStoredLanguageBeatsTheDesktopOne()
    {
        var d = Start("fr-FR", storedIndex: 0);
        d.Step(2);
        Assert.Equal("Hello", TextObserver("hello").textHolder!.Text);
        Assert.Equal(0, d.GetInt(PrefKeys.LanguageIndex));
    }

    /// <summary>
    /// The whole list is compared, not just its last text, so an extra push on enabling during the
    /// load would fail the test.
    /// </summary>
    [Fact]
    public void AnObserverEnabledDuringALoadShowsItsTextOnceTheLoadIsDone()
    {
        var d = Start(storedIndex: 1);
        d.Step(2);
        SceneManager.LoadScene("B");
        d.Step();
        var loaded = d.FindComponent<RecordingObserver>()!;
        // nothing on enabling (the scene was loading), then the handler's update after the load and its Start
        Assert.Equal(["Bonjour", "Bonjour"], loaded.Seen);
        Assert.False(LanguageHandler.isSceneLoading);

        var later = TextObserver("bye");
        Assert.Equal("Salut", later.textHolder!.Text); // no load running: shown at once
    }

    [Fact]
    public void ChangingTheLanguageUpdatesEnabledObserversOnly()
    {
        var d = Start();
        d.Step(2);
        var shown = TextObserver("hello");
        var hidden = TextObserver("bye");
        // It was enabled first and already shows "Bye", so that same text after the switch to
        // French proves it was not updated.
        hidden.gameObject.SetActive(false);
        LanguageHandler.SetLanguageIndex("french");
        Assert.Equal(1, d.GetInt(PrefKeys.LanguageIndex));
        Assert.Equal("Bonjour", shown.textHolder!.Text);
        Assert.Equal("Bye", hidden.textHolder!.Text);

        LanguageHandler.SetLanguageIndex("GERMAN"); // no such column: the index stays
        Assert.Equal(1, d.GetInt(PrefKeys.LanguageIndex));
        LanguageHandler.SetLanguageIndex(0);
        Assert.Equal("Hello", shown.textHolder.Text);
    }

    /// <summary>
    /// The range comes from the three pictures, not from the table's two languages: index 2 is
    /// valid here, while 7 and -1 fall back to picture 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(7, 0)]  // outside the list: the first picture
    [InlineData(-1, 0)]
    public void SpriteObserversShowThePictureOfTheCurrentIndex(int index, int expected)
    {
        Start(storedIndex: index).Step(2);
        var sprites = Enumerable.Range(0, 3).Select(i => Sprite.Create(new Texture(4, 4, "flag" + i))).ToArray();
        var go = new GameObject("Flag");
        go.SetActive(false);
        var renderer = go.AddComponent<SpriteRenderer>();
        var image = go.AddComponent<GuiTexture>();
        var sprite = go.AddComponent<SpriteeObserver>();
        sprite.key = "hello";
        sprite.targetImg = renderer;
        sprite.sourceSprites = sprites;
        var picture = go.AddComponent<ImageObserver>();
        // A key missing from the table still gets its picture, since the choice rests on the
        // language index alone.
        picture.key = "no such key";
        picture.targetImg = image;
        picture.sourceSprites = sprites;
        go.SetActive(true);
        Assert.Same(sprites[expected], renderer.sprite);
        Assert.Same(sprites[expected].texture, image.texture);
    }

    [Theory]
    [InlineData(7, "Hello")]   // a stored index outside the table reads the first column
    [InlineData(-3, "Hello")]
    [InlineData(1, "Bonjour")]
    public void AStoredIndexOutsideTheTableUsesTheFirstColumn(int stored, string expected)
    {
        Start(storedIndex: stored).Step(2);
        Assert.Equal(expected, LanguageHandler.GetCurrentLanguageText("hello"));
    }

    [Fact]
    public void AMissingTableGivesEmptyTextsAndSaysSo()
    {
        resourceName = "NoSuchTable";
        var d = Start(storedIndex: 1);
        d.Step(2);
        Assert.Equal("", TextObserver("hello").textHolder!.Text);
        Assert.True(d.LogContains("NoSuchTable"));
    }

    /// <summary>
    /// A saved language is only a column position, so swapping these columns in the table would
    /// change the language of players who already have one stored.
    /// </summary>
    [Fact]
    public void ThePackagedTableHoldsEnglishAndFrench()
    {
        resourceName = "MultiLanguageData";
        Start(storedIndex: 1).Step(2);
        Assert.Equal(["ENGLISH", "FRENCH"], TextReader.Instance!.allLanguages.Select(l => l.name));
        Assert.Equal(2, TextReader.numberOfLanguages);
        Assert.Equal("CONTINUER", LanguageHandler.GetCurrentLanguageText("continue"));
    }

    /// <summary>
    /// Scene B builds a reader of its own; it has to give way to the one kept from scene A, leaving
    /// a single instance.
    /// </summary>
    [Fact]
    public void TheTableIsReadOnceAndKeptAcrossLoads()
    {
        var d = Start();
        d.Step(2);
        var reader = TextReader.Instance!;
        SceneManager.LoadScene("B");
        d.Step(2);
        Assert.Same(reader, TextReader.Instance);
        Assert.Single(EngineObject.FindObjectsOfType<TextReader>());
    }

    /// <summary>
    /// With two entries and a current index of 5, the value becomes 1, the last entry. An unchanged
    /// value raises no event, and an empty list keeps value 0 and an empty caption.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, 1, "FRENCH", true)]
    [InlineData(2, 5, 0, 1, "FRENCH", true)]   // clamped to the last entry
    [InlineData(2, 0, 0, 0, "ENGLISH", false)] // already showing it
    [InlineData(0, 1, 0, 0, "", false)]        // no entries
    public void TheDropDownShowsTheCurrentLanguageWhenCreated(int entries, int current, int initial, int value, string caption, bool raised)
    {
        var d = Start(storedIndex: current);
        d.Step(2);
        var go = new GameObject("Languages");
        go.SetActive(false);
        var list = go.AddComponent<Dropdown>();
        list.options.AddRange(new[] { "ENGLISH", "FRENCH" }.Take(entries));
        list.value = initial;
        list.RefreshShownValue();
        var changes = 0;
        // The counter is attached before the object is activated, so a change made while the
        // handler comes alive is counted.
        list.onValueChanged += _ => changes++;
        go.AddComponent<SelectLanguageHandler>().dropDownListMultiLanguage = list;
        go.SetActive(true);
        Assert.Equal(value, list.value);
        Assert.Equal(caption, list.captionText);
        Assert.Equal(raised, changes == 1);
    }

    [Fact]
    public void PickingInTheDropDownAppliesItsCaption()
    {
        var d = Start();
        d.Step(2);
        var shown = TextObserver("hello");
        var go = new GameObject("Languages");
        var list = go.AddComponent<Dropdown>();
        list.options.AddRange(["English", "French", "German"]);
        list.RefreshShownValue();
        var handler = go.AddComponent<SelectLanguageHandler>();
        handler.dropDownListMultiLanguage = list;
        // Setting the value raises the event, which calls SelectLanguage. That goes by the
        // caption, "French", which matches FRENCH in any case and stores index 1.
        list.onValueChanged += _ => handler.SelectLanguage();

        list.value = 1;
        Assert.Equal(1, d.GetInt(PrefKeys.LanguageIndex));
        Assert.Equal("Bonjour", shown.textHolder!.Text);
        list.value = 2; // not in the table: the language stays
        Assert.Equal(1, d.GetInt(PrefKeys.LanguageIndex));
        Assert.Equal("Bonjour", shown.textHolder.Text);
    }
}
