namespace Vantorel.Engine;

/// <summary>Shows one of several options, and a list of them all to choose from when it is clicked.</summary>
public sealed class UiDropdown : UiControl, IPointerClickListener
{
    private const float ListGap = 12;

    [Authored] private readonly List<Option> _options = [];
    [Transient] private SceneObject? _openList;
    private int _value;

    public InspectorEvent<int> OnValueChanged { get; } = new();

    /// <summary>Shows the chosen option.</summary>
    public UiDropdownItem? Caption { get; set; }

    /// <summary>
    /// Copied for each opening: a canvas that lies over the rest, with a button that catches clicks beside the list, and a
    /// frame around a scroll view whose content takes the items. The frame's height is the most that the list may have.
    /// </summary>
    public SceneObject? ListTemplate { get; set; }

    /// <summary>Copied for each option. Its object has a button.</summary>
    public UiDropdownItem? ItemTemplate { get; set; }

    public bool IsOpen => _openList.Exists();

    /// <summary>The index of the chosen option. Setting it raises <see cref="OnValueChanged"/> when it differs.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                OnValueChanged.Invoke(_value);
        }
    }

    public void SetSilently(int index)
    {
        _value = Math.Clamp(index, 0, Math.Max(0, _options.Count - 1));
        Caption?.Show(_options.Count > 0 ? _options[_value] : new Option(""));
    }

    public void AddOption(string text, Sprite? sprite = null)
    {
        _options.Add(new Option(text, sprite));
        SetSilently(_value);
    }

    public void ClearOptions()
    {
        _options.Clear();
        SetSilently(0);
    }

    void IPointerClickListener.OnPointerClick(PointerEvent pointer)
    {
        if (IsResponsive && !IsOpen && _options.Count > 0)
            Open();
    }

    protected override void WhenLoaded() => SetSilently(_value);

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Close();
    }

    private void Open()
    {
        if (!ListTemplate.Exists() || !ItemTemplate.Exists())
            return;
        _openList = Scene.Copy(ListTemplate, Owner.Transform);
        _openList.GetInChildren<UiButton>()?.OnClick.AddListener(Close);
        if (_openList.GetInChildren<UiScroll>() is not { Content: { } content } list)
            return;
        for (var i = 0; i < _options.Count; i++)
            AddItem(ItemTemplate, content, i);
        UiLayout.Settle();
        if (list.Owner.Transform.Parent is UiRect frame)
            PlaceList(frame, content.Size.Y);
    }

    private void AddItem(UiDropdownItem template, UiRect content, int index)
    {
        var item = Scene.Copy(template, content);
        item.Show(_options[index], isChosen: index == _value);
        item.Owner.Require<UiButton>().OnClick.AddListener(() =>
        {
            Close();
            Value = index;
        });
    }

    /// <summary>Hangs the list under the dropdown, or stands it on top where it would leave the screen.</summary>
    private void PlaceList(UiRect list, float contentHeight)
    {
        var own = UiRect.AreaOf(Owner.Transform);
        list.Size = list.Size.WithY(MathF.Min(list.Size.Y, contentHeight));
        list.Position = Owner.Transform.PointToWorld(new Vector3(own.Center.X, own.Bottom - ListGap - list.Area.Top, 0));
        if (UiHits.ScreenPoint(list.Owner, Vector2.Zero).Y < 0)
            list.Position = Owner.Transform.PointToWorld(new Vector3(own.Center.X, own.Top + ListGap - list.Area.Bottom, 0));
    }

    private void Close()
    {
        _openList?.SetActive(false);
        Scene.Destroy(_openList);
        _openList = null;
    }

    public sealed record Option(string Text, Sprite? Sprite = null);
}
