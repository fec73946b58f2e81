namespace Pairlume.Tests.App;

public sealed class SaveDamageTests
{
    /// <summary>
    /// One key of each shape, each spoilt in the next way in turn: the bench's save verb spoils every key in every way.
    /// </summary>
    [Fact]
    public void AValueSpoiltInAnyWayIsNamedAndLeavesEveryOtherKeyAlone()
    {
        var damage = new SaveDamage();
        var cases = damage.KeyOfEachShape.Select((key, index) => (key, SaveDamage.Kinds[index % SaveDamage.Kinds.Count].Value));

        var failures = cases.AsParallel().Select(each => damage.Try(each.key, each.Value)).OfType<string>();

        Assert.Empty(failures.Order(StringComparer.Ordinal));
    }
}
