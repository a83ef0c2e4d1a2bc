namespace Scopebound.Engine;

/// <summary>A pointer event delivered to retained-UI elements.</summary>
public sealed class PointerEvent
{
    public Vector2 position { get; init; }
    public GameObject? target { get; init; }
}

/// <summary>Implemented by behaviours on a retained-UI element that react to a press on it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}

/// <summary>Implemented by behaviours on a retained-UI element that react to the release of a press that began on it.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>Implemented by behaviours on a retained-UI element that react to a press released over it.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}
