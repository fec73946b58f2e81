/// <summary>What a stage is called on its popups.</summary>
public static class StageTitle
{
    /// <summary>"Level 24", or "March 9" for a daily stage.</summary>
    public static string Of(int packNum, int levelNum, bool isDaily) =>
        $"{(isDaily ? DailyGameManager.GetMonthName(packNum) : "Level")} {(levelNum + 1).Plain()}";
}
