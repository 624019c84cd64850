/*
 * Names the tutorial steps in an order that counts: ShowToturial compares them to turn away those
 * already past.
 */
namespace Drevanth.Game.Progression.Tutorial;

/// <summary>The steps of the home tutorials.</summary>
public enum KeyTutorialName
{
    Evol,
    Click_Evol_0,
    Evol_detail,
    Shop,
    Click_Key_Box,
    Inventory,
    Click_Inventory_Item,
    Eqiup_Inventory_Item,
    Patrol,
    Patrol_Claim,
    Trials,
    Click_Trial_Chapter1,
    Play_Trial_Chapter1,
    DailyEvent,
    PlayDailyEvent,
}
