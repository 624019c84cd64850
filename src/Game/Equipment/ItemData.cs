namespace Drevanth.Game.Equipment;

/// <summary>One kind of item, as the designers describe it.</summary>
public sealed record ItemData(
    LocaliKey ItemNameLocalize,
    LocaliKey ItemDescLocalize,
    bool IsSGradeItem,
    Picture ItemIcon_Normal,
    Picture ItemIcon_Excellent,
    SortedDictionary<Rarity, ItemModData> ItemModByGrade);
