namespace Mellowtail.App;

/// <summary>A screen or popup that the <see cref="UIManager"/> registers.</summary>
public interface IUI
{
    /// <summary>Handles one press of the back key; true when it used it.</summary>
    bool OnBackPressed();

    void Open();

    void Close();

    /// <summary>Called once, after the scene's UI has been found.</summary>
    void Initialize();

    /// <summary>Called before the scene's UI is dropped.</summary>
    void Dispose();

    /// <summary>Its node's own active flag.</summary>
    bool IsActive();

    /// <summary>True while it opens or closes. The back key is swallowed meanwhile.</summary>
    bool IsAnimating();

    UIType GetUIType();
}
