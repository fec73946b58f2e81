using MahjongCore;

public sealed partial class TutorialManager
{
    /// <summary>A message to tap away, a pair of tiles to tap, or a booster to use.</summary>
    public sealed record Step(int Type, int Character, Vector3 PopupPos, Vector3[] MaskPos)
    {
        public const int Hint = 0, Bomb = 1, Shuffle = 2, Timer = 3, Message = 98, Target = 99;
        public const int Normal = 0, Crying = 1;

        /// <summary>By the type of their step.</summary>
        public static readonly IReadOnlyList<string> BoosterIds =
            [Boosters.HINT, Boosters.BOMB, Boosters.SHUFFLE, Boosters.TIMER];

        readonly bool[] targetSelected = new bool[2];

        public bool IsItemTutorial => Type <= Timer;

        public bool IsTargetTutorial => Type == Target;

        public bool IsBothTargetSelected => targetSelected is [true, true];

        public int GetMaskIndex(Vector3 position) => Array.IndexOf(MaskPos, Vector3.Truncate(position));

        /// <summary>A second tap on a target takes the first back.</summary>
        public void SetTargetSelected(int index)
        {
            if (index is 0 or 1)
                targetSelected[index] ^= true;
        }
    }
}
