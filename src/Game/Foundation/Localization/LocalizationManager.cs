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
