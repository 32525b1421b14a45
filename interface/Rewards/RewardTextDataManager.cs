/// <summary>Lists of phrases, such as praise for each size of success.</summary>
public class RewardTextDataManager : DataAsset
{
    public List<RewardTextData> DataList = [];

    /// <summary>An index outside the list takes the first entry.</summary>
    public string GetRandomPhraseForIndex(int index) => (DataList.ElementAtOrDefault(index) ?? DataList[0]).GetPhrase();

    public class RewardTextData
    {
        /// <summary>Uses every phrase once before any repeats.</summary>
        public bool NonRepeating = true;

        public List<string> PhraseList = [];

        private readonly List<int> _indices = [];

        public string GetPhrase()
        {
            if (PhraseList.Count == 0)
                return "";
            if (!NonRepeating)
                return Dice.Pick(PhraseList);
            if (_indices.Count == 0)
                _indices.AddRange(Enumerable.Range(0, PhraseList.Count));
            return PhraseList[_indices.RemoveAtRandomIndexAndReturn()];
        }
    }
}
