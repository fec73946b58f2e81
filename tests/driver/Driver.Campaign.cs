namespace Pairlume.Tests;

public sealed partial class Driver
{
    /// <summary>What the campaign's player has spent, and on what.</summary>
    public sealed class CampaignLedger
    {
        public int Spent { get; set; }

        public int Shuffles { get; set; }

        public int Costumes { get; set; }

        public int SpentOnCostumes { get; set; }

        public int Spins { get; set; }
    }

    public CampaignLedger Ledger { get; } = new();
}
