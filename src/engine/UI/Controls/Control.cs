namespace Mellowtail.Engine;

/// <summary>Something to click. It is hit through the graphics on and below its node, and has no look of its own.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    private bool m_isHovered;
    private bool m_isPressed;

    public event Action<ControlState>? StateChanged;

    /// <summary>Raised as the pointer goes down, before it is known whether that will be a click.</summary>
    public event Action? Pressed;

    public event Action? PointerEntered;

    public ControlState State { get; private set; }

    /// <summary>A control that is not interactable still blocks what lies under it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Show(m_isHovered, m_isPressed && value);
        }
    } = true;

    void IPressHandler.OnPress()
    {
        Show(isHovered: true, Interactable);
        if (Interactable)
            Pressed?.Invoke();
    }

    void IPressHandler.OnRelease(bool isClick)
    {
        var wasPressed = m_isPressed;
        Show(m_isHovered, isPressed: false);
        if (isClick && wasPressed)
            OnClick();
    }

    void IHoverHandler.OnPointerEnter()
    {
        Show(isHovered: true, m_isPressed);
        if (Interactable)
            PointerEntered?.Invoke();
    }

    void IHoverHandler.OnPointerExit() => Show(isHovered: false, m_isPressed);

    protected abstract void OnClick();

    protected override void OnDisable() => Show(isHovered: false, isPressed: false);

    private void Show(bool isHovered, bool isPressed)
    {
        (m_isHovered, m_isPressed) = (isHovered, isPressed);
        var state =
            !Interactable ? ControlState.Disabled
            : !isHovered ? ControlState.Normal
            : isPressed ? ControlState.Pressed
            : ControlState.Hovered;
        if (state == State)
            return;

        State = state;
        StateChanged?.Invoke(state);
    }
}
