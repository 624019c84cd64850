using CsvHelper;

namespace Drevanth.Game.Foundation.Localization;

/// <summary>Owns the player's language and its string table. Its first load ends the loading scene.</summary>
public sealed class LocalizationManager(Func<IEnumerable<StringRow>> readRows) : AppService<LocalizationManager>
{
    public const string PlayerPrefsKey_LangCode = "LangCode";
    public const LangCode DefaltLanguage = LangCode.EN;

    public LocalizationManager() : this(StringRow.ReadAll)
    {
    }

    /// <summary>Each language under its own name for itself.</summary>
    public static IReadOnlyDictionary<LangCode, string> StringNameLanguageDict { get; } = new Dictionary<LangCode, string>
    {
        [LangCode.EN] = "English",
        [LangCode.JP] = "日本語",
        [LangCode.KR] = "한국어",
        [LangCode.TW] = "繁體中文",
    };

    /// <summary>Changes as soon as a switch is accepted; the texts follow when their table has loaded.</summary>
    public LangCode CurrentLanguage { get; private set; }

    public StringTable? CurrentStringTable { get; private set; }

    /// <summary>A switch has been accepted and its load has not begun. Another one is dropped meanwhile.</summary>
    public bool IsSwitching { get; private set; }

    public string GetLocalizedString(LocaliKey key) => CurrentStringTable?[key.ToString()] ?? "";

    public string GetTextNameLanguageCurrent() => StringNameLanguageDict[CurrentLanguage];

    public void ChangeLocale(LangCode language)
    {
        if (IsSwitching)
        {
            return;
        }

        CurrentLanguage = language;
        SaveLangCode();
        Run(SetLocale());
    }

    /// <summary>
    /// Has the glyphs that the screen would show in each other language painted ahead, one language a step, so that a switch only
    /// lays out and draws. Each step puts the shown language back before it ends; the texts that a screen writes itself on a switch
    /// are not foreseen.
    /// </summary>
    public IEnumerator<Wait> WarmOtherLanguages()
    {
        if (Engine.Host.WarmArt is null || IsSwitching || CurrentStringTable is not { } shownTable)
        {
            yield break;
        }

        // Read on a worker, as a frame has no time to spare for it. A table that cannot be read is the switch's to report.
        var shown = CurrentLanguage;
        var reading = Task.Run(() =>
        {
            var rows = readRows().ToList();
            return Enum.GetValues<LangCode>().Where(language => language != shown).Select(language => new StringTable(language, rows)).ToList();
        });
        yield return Wait.Until(() => reading.IsCompleted);
        if (!reading.IsCompletedSuccessfully)
        {
            yield break;
        }

        var (shownTag, scratch) = (Label.CurrentLanguage, new DrawList());
        foreach (var table in reading.Result)
        {
            if (IsSwitching || CurrentLanguage != shown || CurrentStringTable != shownTable)
            {
                yield break;
            }

            try
            {
                (CurrentLanguage, CurrentStringTable, Label.CurrentLanguage) = (table.Language, table, table.Language.Tag());
                Glyph.WarmShown(scratch);
            }
            finally
            {
                (CurrentLanguage, CurrentStringTable, Label.CurrentLanguage) = (shown, shownTable, shownTag);
            }

            yield return Wait.NextStep;
        }
    }

    protected override void OnStart()
    {
        LoadLangCode();
        if (CurrentLanguage == DefaltLanguage)
        {
            Run(LoadStrings());
        }
        else
        {
            ChangeLocale(CurrentLanguage);
        }
    }

    private void LoadLangCode()
    {
        var stored = (LangCode)Prefs.GetInt(PlayerPrefsKey_LangCode);
        CurrentLanguage = Enum.IsDefined(stored) ? stored : DefaltLanguage;
    }

    private void SaveLangCode() => Prefs.SetInt(PlayerPrefsKey_LangCode, (int)CurrentLanguage);

    private IEnumerator<Wait> SetLocale()
    {
        IsSwitching = true;
        yield return Wait.NextStep;
        IsSwitching = false;
        yield return Wait.For(LoadStrings());
    }

    private IEnumerator<Wait> LoadStrings()
    {
        var startingUp = Stage.SceneName == GameConfig.LOADING_SCENE;
        yield return Wait.NextStep;
        if (TryLoadTable())
        {
            Label.CurrentLanguage = CurrentLanguage.Tag();

            // A listener that fails must not leave the player on the loading screen.
            Log.Guard(Hub.OnChangeLang.Raise);
        }

        yield return Wait.NextStep;
        if (startingUp)
        {
            Stage.Load(GameConfig.HOME_SCENE);
        }
    }

    private bool TryLoadTable()
    {
        try
        {
            CurrentStringTable = new(CurrentLanguage, readRows());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or CsvFormatException)
        {
            Log.Error($"Could not load String Table\n{e}");
            return false;
        }
    }
}
