namespace Drevanth.Platform.Ui;

/// <summary>How an element places its children.</summary>
public enum Flow
{
    /// <summary>One over another.</summary>
    Stack,
    Row,
    Column,
    Grid,
}
