/*
 * Imports design sheets and starts a run with the result. A fetch button runs Import as a
 * coroutine: it requests the sheet over HTTP, waits, parses the reply in SheetIn and passes the
 * sheet to a save function that converts and stores it. All buttons are locked from the request
 * until the import ends, so the panel's buttons cannot start two imports at once. Play needs no
 * fetch beforehand, only a wave table that ResourceStore can find.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;
using Newtonsoft.Json;

namespace Drevanth.Game.DevTools.Sheets;

/// <summary>The designer's panel: it fetches a sheet, turns it into the resource that a run reads, and starts a run to try it.</summary>
public sealed partial class LoadLevelDataFromGoogleSheet : Canvas
{
    private const string SkillSheetName = "SkillDataConfig";
    private const string DropSheetName = "MonsterDropConfig";
    private const string DescSheetName = "SkillDesc";
    private const string LevelFolder = "/2. Gameplay/4. Level Data/Resources/";

    private SheetStandIn? standIn;

    public bool IsIdle => buttons.All(button => button.Interactable);

    private static DevSettings Settings => DevSettings.Current!;

    private static GameManager Manager => GameManager.Instance;

    /// <summary>
    /// With no service configured, the first request starts a local one over the sheets folder. It
    /// is kept for later requests and closed in OnDestroy.
    /// </summary>
    private string ServiceAddress => Settings.SheetService is "" ? (standIn ??= new(Content.PathOf("sheets"))).Address : Settings.SheetService;

    protected override void OnDestroy() => standIn?.Dispose();

    private static void OnChangeWeaponDropDown(int dropDownIndex) => Manager.CurrentWeapon = (WeaponType)dropDownIndex;

    /// <summary>
    /// The chapter is selected only once its table is stored, so a failed save leaves the current
    /// choice alone. A bad sheet throws from the converter before anything is written.
    /// </summary>
    private static bool SaveLevel(Sheet sheet, int chapter)
    {
        var level = SheetConverter.Level(sheet, chapter);
        if (!SaveAndLoadData.SaveDataToResource(LevelFolder + LevelData.ResourceOf(chapter), RecordJson.Write(level)))
        {
            return false;
        }

        Manager.CurrentChapter = chapter;
        return true;
    }

    /// <summary>
    /// Turns each way a reply can fail into a SheetException, the one type that Import catches. The
    /// details go to the log as information and the short message becomes the error.
    /// </summary>
    private static Sheet SheetIn(HttpReply reply, string name)
    {
        if (reply.Result != HttpResult.Success)
        {
            Log.Info($"{name}: {reply.Error}");
            throw new SheetException(reply.Result == HttpResult.ProtocolError ? "Protocol Error" : "Connection Error");
        }

        try
        {
            // A reply without values becomes an empty sheet, which the converter then refuses with
            // "has no rows".
            return new Sheet(name, JsonConvert.DeserializeObject<GoogleSheetData>(reply.Body)?.Values ?? []);
        }
        catch (JsonException)
        {
            // The parser's message may quote the reply, and a reply may repeat the key.
            Log.Info($"{name}: the reply is not a sheet");
            throw new SheetException("Data Processing Error");
        }
    }

    private void FetchLevelData()
    {
        if (TypedChapter() is { } chapter)
        {
            Run(LoadLevel(chapter));
        }
    }

    private void FetchSkillData() => Run(LoadSkillDataLocal());

    private void FetchDropConfig() => Run(LoadDropConfig());

    private void FetchSkillDescConfig() => Run(LoadSkillDescConfig());

    private IEnumerator<Wait> LoadLevel(int chapter) => Import(ShippedSheets.LevelSheet(chapter), sheet => SaveLevel(sheet, chapter));

    private IEnumerator<Wait> LoadSkillDataLocal() => Import(SkillSheetName, Manager.SaveSkillDataConfig);

    private IEnumerator<Wait> LoadDropConfig() => Import(DropSheetName, Manager.SaveMonsterDropConfig);

    private IEnumerator<Wait> LoadSkillDescConfig() => Import(DescSheetName, GameManager.SaveSkillDescConfig);

    private IEnumerator<Wait> Import(string sheetName, Func<Sheet, bool> save)
    {
        var path = $"/v4/spreadsheets/{Uri.EscapeDataString(Settings.GoogleSheetID)}/values/{Uri.EscapeDataString(sheetName)}";
        var request = Http.Get($"{ServiceAddress.TrimEnd('/')}{path}?key={Uri.EscapeDataString(Settings.APIKey)}");
        SetInteractableAllButon(false);
        // The wait stands outside the try because C# allows no yield in a try block that has a
        // catch clause.
        yield return Wait.Until(() => request.IsCompleted);

        try
        {
            // When save returns false there is no success line and no exception; the buttons are
            // still released below.
            if (save(SheetIn(request.Result, sheetName)))
            {
                Log.Info($"Imported {sheetName}");
            }
        }
        catch (SheetException fault)
        {
            Log.Error(fault.Message);
        }
        finally
        {
            // Runs for unexpected exceptions too, so that a failed import cannot leave the panel
            // locked.
            SetInteractableAllButon(true);
        }
    }

    private void PlayLoadedData()
    {
        if (TypedChapter() is not { } chapter)
        {
            return;
        }

        // Checked before any manager state changes, so a refused start keeps the previous chapter
        // and mode.
        if (!ResourceStore.Has(LevelData.ResourceOf(chapter)))
        {
            Log.Error($"Chapter {chapter} has no wave table");
            return;
        }

        // The mode stays as it is, except that the gold mine's table and the gold mine's mode can only be played together.
        if (chapter == ChapterLayouts.GoldMine)
        {
            (Manager.CurrentChapter, Manager.GameMode) = (1, GameMode.DailyEvent);
            Leave(GameConfig.PLAY_GOLD_SCENE);
        }
        else
        {
            Manager.CurrentChapter = chapter;
            Manager.GameMode = Manager.GameMode == GameMode.DailyEvent ? GameMode.Chapter : Manager.GameMode;
            Leave(GameConfig.PLAY_SCENE);
        }
    }

    private void OnChangeSceneMainUI() => Leave(GameConfig.HOME_SCENE);

    private void Leave(string scene)
    {
        // Nothing here unlocks the buttons again, as the panel is expected to go with its scene.
        SetInteractableAllButon(false);
        Stage.Load(scene);
    }

    /// <summary>
    /// Only warns; the typed text stays as it is, and TypedChapter checks it again when a button is
    /// pressed.
    /// </summary>
    private void AutoFixLevelInput(string text)
    {
        if (levelInputField.Number() is null)
        {
            Log.Warning($"\"{text}\" is not a whole number");
        }
    }

    /// <summary>
    /// Null means that the text is no whole number or names no known chapter. The error is already
    /// logged by then, so callers just return.
    /// </summary>
    private int? TypedChapter()
    {
        if (levelInputField.Number() is { } chapter && ChapterLayouts.Has(chapter))
        {
            return chapter;
        }

        Log.Error($"There is no chapter \"{levelInputField.Text}\"");
        return null;
    }

    private void SetInteractableAllButon(bool interactable) => Array.ForEach(buttons, button => button.Interactable = interactable);
}
