namespace Drevanth.Game.Foes.Waves;

/// <summary>The formation in which a wave of ordinary enemies arrives.</summary>
public enum WaveFormType
{
    Random,
    Round,
    Bow,
    Right_Left,
    Up_Down,
    Small_Round,
}
