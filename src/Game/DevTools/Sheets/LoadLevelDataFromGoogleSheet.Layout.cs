/*
 * Builds the panel's widgets and ties them to the handlers in the rest of the class. Every import
 * button goes through the typed chapter or a fixed sheet name, and the log view below them shows
 * the outcome.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Run.Arena;
using static Drevanth.Game.DevTools.DevWidgets;

namespace Drevanth.Game.DevTools.Sheets;

public sealed partial class LoadLevelDataFromGoogleSheet
{
    private readonly TextInput levelInputField = NumberField("LevelInputField", UserInfoSystem.Instance.GetCurrentChapter());
    private readonly ActionButton[] buttons;

    public LoadLevelDataFromGoogleSheet() : base(Layers.DevTools)
    {
        var weaponDropDown = Choice<WeaponType>("WeaponDropDown");
        // The index doubles as the enum's value, here and in the handler. It is set before the
        // handler is attached, so showing the current weapon does not assign it again.
        weaponDropDown.Selected = (int)Manager.CurrentWeapon;
        weaponDropDown.Changed += OnChangeWeaponDropDown;
        levelInputField.Changed += AutoFixLevelInput;

        this.With(Page("Design sheets", Hue.Teal, OnChangeSceneMainUI,
            Prose(Settings.SheetService is "" ? "From the files in content/sheets" : "From the spreadsheet service in settings.json"),
            Section("Chapter",
                Line(levelInputField, Operation("FetchLevelData", "Import its waves", FetchLevelData)),
                Prose($"{ChapterLayouts.GoldMine} is the gold mine.").Left()),
            Section("Every chapter",
                Line(
                    Operation("FetchSkillData", "Weapons", FetchSkillData),
                    Operation("FetchDropConfig", "Drops", FetchDropConfig),
                    Operation("FetchSkillDesc", "Skill texts", FetchSkillDescConfig))),
            Section("Try the chapter", Line(weaponDropDown, Operation("Play", "Play", PlayLoadedData, ButtonRole.Main))),
            new LogView().Grow()));
        // Has to follow With, since the tree holds no buttons before that. IsIdle and the locking
        // during an import work on this array.
        buttons = [.. Tree().OfType<ActionButton>()];
    }
}
