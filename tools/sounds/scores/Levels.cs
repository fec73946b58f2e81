namespace Pairlume.Tools.Synthesis;

/// <summary>How loud a clip is, in decibels below full scale. The more often it is heard, the softer it is.</summary>
static class Levels
{
    /// <summary>Heard at every touch, or many times a second.</summary>
    public const double Faint = -26;

    public const double Soft = -22.5;
    public const double Plain = -20;

    /// <summary>Heard once in a stage at most.</summary>
    public const double Full = -17;

    public const double Music = -27;
}
