/*
 * Locks the screen down to one button for a tutorial step. The constructor remembers the button's
 * settings, turns the layers and inner buttons off, then lifts the button out of its parents'
 * lock; Dispose undoes this on the first click or when the owner lets go.
 */
namespace Ozmo.Game.Tutorial;

/// <summary>While it lasts the pointer is on one button, and that button alone takes touches. Its first click ends it.</summary>
sealed class TutorialFocus : IDisposable
{
    readonly TutorialFocusObject _pointer;
    readonly Widget[] _layers;
    readonly Button[] _innerButtons;
    readonly (bool Ignores, bool Interactable, bool Passes) _before;

    public TutorialFocus(SceneRoot scene, TutorialFocusObject pointer, Button button)
    {
        (Button, _pointer, _layers) = (button, pointer, [scene.Interface, scene._canvas_Popup]);
        // Must be read before the settings are overwritten below, as Dispose puts these back.
        _before = (button.IgnoresParentGroups, button.Interactable, button.PassesTouches);
        // Buttons that already let touches pass are left out, so the restore cannot change them.
        _innerButtons = [.. button.FindAll<Button>().Where(inner => inner != button && !inner.PassesTouches)];
        button.FindAbove<ScrollView>()?.Reveal(button);
        SetOthersOff(true);
        (button.IgnoresParentGroups, button.Interactable, button.PassesTouches) = (true, true, false);
        button.Clicked += Dispose;
        pointer.Init(button);
    }

    public Button Button { get; }
    public bool IsOver { get; private set; }

    public void Dispose()
    {
        // A click disposes first and a using block disposes again; the second call does nothing.
        if (IsOver)
            return;
        IsOver = true;
        Button.Clicked -= Dispose;
        (Button.IgnoresParentGroups, Button.Interactable, Button.PassesTouches) = _before;
        SetOthersOff(false);
        _pointer.SetDestroy();
    }

    void SetOthersOff(bool isOff)
    {
        foreach (var layer in _layers)
            (layer.Interactable, layer.PassesTouches) = (!isOff, isOff);
        foreach (var inner in _innerButtons)
            inner.PassesTouches = isOff;
    }
}
