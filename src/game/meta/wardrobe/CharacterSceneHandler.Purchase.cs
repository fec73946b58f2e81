public sealed partial class CharacterSceneHandler
{
    sealed class Listeners
    {
        public Action? PurchaseCloth;
    }

    static Listeners Own => Run.State<Listeners>();

    /// <summary>A costume was bought with coins.</summary>
    public static event Action? onPurchaseCloth
    {
        add => Own.PurchaseCloth += value;
        remove => Own.PurchaseCloth -= value;
    }
}
