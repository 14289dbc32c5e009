namespace Mellowtail.App;

/// <summary>
/// A long list with only as many rows as fit in the view, and one more. A spacer stands for the rows scrolled past, and
/// a row that leaves at one end is refilled at the other. Add it to a <see cref="Kit.RecyclingList"/>.
/// </summary>
/// <param name="elementSize">The length of a row along the list.</param>
public class PooledScrollRect<T, Y>(Template template, float elementSize) : Component
    where Y : PooledScrollRectElement<T>
{
    private readonly List<Y> m_activeElements = [];
    private readonly LayoutElement m_spacer = new();
    private List<T>? m_scrollListData;
    private ScrollView? m_scrollRect;

    // The record that the first row shows; -1 until the rows have been filled from the present list.
    private int m_lastCulledAbove = -1;

    public float ElementSize { get; } = elementSize;

    private ScrollView View => m_scrollRect ??= Connect();
    private float ViewLength => View.Axis.Of(View.Content.Parent!.Size);

    public List<T>? GetScrollListData() => m_scrollListData;

    public void SetScrollListData(List<T> listData)
    {
        (m_scrollListData, m_lastCulledAbove) = (listData, -1);
        Node.SetActive(true);
        ScrollMoved();
    }

    /// <summary>Fills every row again, as after the records have changed.</summary>
    public void UpdateCurrentMoved()
    {
        m_lastCulledAbove = -1;
        ScrollMoved();
    }

    /// <summary>Scrolls a record to the start of the view, or as near as the list's end allows.</summary>
    public void SetScrollMove(int index)
    {
        ScrollMoved();
        View.Distance = ElementSize * index;
        UpdateCurrentMoved();
    }

    public void ScrollMoved()
    {
        if (m_scrollListData is not { } data)
            return;

        View.Content.Size = View.Axis.Set(View.Content.Size, ElementSize * data.Count);
        var required = Math.Min((int)MathF.Ceiling(ViewLength / ElementSize) + 1, data.Count);
        var first = Math.Clamp((int)(View.Distance / ElementSize), 0, data.Count - required);
        m_spacer.MinSize = View.Axis.Set(Vector2.Zero, ElementSize * first);

        var moved = first - m_lastCulledAbove;
        if (m_activeElements.Count != required || m_lastCulledAbove < 0 || Math.Abs(moved) >= required)
            InitializeElements(required, first, data);
        else
            RepurposeElements(first, data);
    }

    /// <summary>Called after rows have been refilled.</summary>
    protected virtual void RefreshFucnction() { }

    protected override void OnEnable() => ScrollMoved();

    private ScrollView Connect()
    {
        var view = Node.Require<ScrollView>();
        new Node("Spacer").With(m_spacer).SetParent(view.Content);
        view.ValueChanged += ScrollMoved;
        return view;
    }

    private void InitializeElements(int required, int first, List<T> data)
    {
        while (m_activeElements.Count < required)
            m_activeElements.Add(template.Instantiate(View.Content).Require<Y>());
        while (m_activeElements.Count > required)
            TakeAt(m_activeElements.Count - 1).Node.Destroy();

        m_lastCulledAbove = first;
        foreach (var (index, element) in m_activeElements.Index())
            element.Setup(first + index, data);
        RefreshFucnction();
    }

    private void RepurposeElements(int first, List<T> data)
    {
        var last = m_activeElements.Count - 1;
        while (m_lastCulledAbove != first)
        {
            var topGoesToBottom = m_lastCulledAbove < first;
            var (from, to) = topGoesToBottom ? (0, last) : (last, 0);
            m_lastCulledAbove += topGoesToBottom ? 1 : -1;

            var element = TakeAt(from);
            m_activeElements.Insert(to, element);
            element.Node.SiblingIndex = m_spacer.Node.SiblingIndex + 1 + to;
            element.Setup(m_lastCulledAbove + to, data);
            RefreshFucnction();
        }
    }

    private Y TakeAt(int index)
    {
        var element = m_activeElements[index];
        m_activeElements.RemoveAt(index);
        return element;
    }
}
