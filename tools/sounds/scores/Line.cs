namespace Pairlume.Tools.Synthesis;

/// <summary>What one instrument plays, in <see cref="Notation"/>.</summary>
/// <param name="Step">The seconds that one word of the notes lasts.</param>
/// <param name="At">The second at which the line starts.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
public sealed record Line(
    Instrument Instrument, string Notes, double Step = 0.08, double Gain = 1, double At = 0, double Pan = 0)
{
    public double End => At + Notation.Steps(Notes).Length * Step;
}
