namespace Pairlume.Tools.Synthesis;

/// <summary>Chords of the scale: two bass notes, then four for the accompaniment, from low to high.</summary>
static class Chords
{
    public const string C = "C3 G2 G3 C4 E4 G4";
    public const string COverE = "E2 C3 G3 C4 E4 G4";
    public const string Am = "A2 E2 A3 C4 E4 A4";
    public const string Em7 = "E2 E3 G3 D4 E4 G4";
    public const string Dsus = "D3 A2 A3 D4 G4 A4";
    public const string Gsus2 = "G2 D3 G3 A3 D4 G4";
    public const string Gsus4 = "G2 D3 G3 C4 D4 G4";
}
