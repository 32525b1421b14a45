/// <summary>Recognises hidden codes: cells of an invisible grid over the screen, tapped in order and at any pace.</summary>
public class InputGridUnlockController : Component
{
    public Int2 GridSubdivision = new(3, 3);
    public bool CanTrackInput = true;
    public readonly SafeEvent<string> OnIDUnlocked = new();
    public List<InputGridCodeData> CodeDataList = [];

    /// <summary>What a completion does to a code's <see cref="InputGridCodeData.IsUnlocked"/>, which gates nothing.</summary>
    public enum LockType
    {
        UnlockOnce,
        LockAfterUnlocking,
        Toggle,
    }

    public enum InputGridUnlockResultType
    {
        Progress,
        Fail,
        Unlock,
    }

    protected override void EachFrame()
    {
        if (!CanTrackInput || !Input.WasPressed())
            return;
        var cell = Int2.Floor(Input.PointerPosition * GridSubdivision / GameScreen.Size);
        foreach (var code in CodeDataList)
        {
            if (code.CheckInput(cell) == InputGridUnlockResultType.Unlock)
                OnIDUnlocked.Invoke(code.ID);
        }
    }

    public class InputGridCodeData
    {
        public string ID = "ID";

        /// <summary>Columns count from the left and rows from the bottom.</summary>
        public List<Int2> CodeCoordinateList = [];

        public int CurrentTapIndex;
        public LockType LockType;
        public bool IsUnlocked;

        /// <summary>A wrong tap starts the code again, and does not itself count as its first cell.</summary>
        public InputGridUnlockResultType CheckInput(Int2 cell)
        {
            if (cell != CodeCoordinateList[CurrentTapIndex])
            {
                CurrentTapIndex = 0;
                return InputGridUnlockResultType.Fail;
            }
            if (++CurrentTapIndex < CodeCoordinateList.Count)
                return InputGridUnlockResultType.Progress;
            CurrentTapIndex = 0;
            IsUnlocked = LockType == LockType.UnlockOnce || (LockType == LockType.Toggle && !IsUnlocked);
            return InputGridUnlockResultType.Unlock;
        }
    }
}
