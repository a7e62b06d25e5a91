namespace Template;

/// <summary>The root of a screen that code drives directly, outside the system of panels.</summary>
public abstract class UiBlueprint : Component
{
    /// <summary>A part of a screen that can be shown and hidden.</summary>
    public interface IElement
    {
        /// <summary>Shows or hides the part, and says whether that changed anything.</summary>
        bool SetActive(bool active);
    }

    /// <summary>The text for a key, with the substitutions made.</summary>
    public abstract string Localise(string key, IReadOnlyDictionary<string, string>? substitutionMap = null);

    /// <summary>A child object of a screen, which borrows the screen's translations.</summary>
    public class Element : IElement
    {
        [Authored]
        public UiBlueprint? blueprint;

        [Authored]
        public SceneObject? sceneObject;

        public bool Active => sceneObject.IsAlive() && sceneObject.ActiveSelf;

        public virtual bool SetActive(bool active)
        {
            if (!sceneObject.IsAlive() || sceneObject.ActiveSelf == active)
                return false;

            sceneObject.SetActive(active);
            if (active)
                Activate();
            else
                Deactivate();
            return true;
        }

        public string Localise(string key, IReadOnlyDictionary<string, string>? substitutionMap = null) =>
            blueprint.OrNull()?.Localise(key, substitutionMap) ?? key;

        /// <summary>The element has just been shown.</summary>
        protected virtual void Activate() { }

        /// <summary>The element has just been hidden.</summary>
        protected virtual void Deactivate() { }
    }

    /// <summary>An element with a text and a button.</summary>
    public class Message : Element
    {
        [Authored]
        public Button? button;

        [Authored]
        public RichText? text,
            buttonText;

        /// <summary>Writes the translations of two keys into the text and the button's caption.</summary>
        public void SetText(string message, string button, IReadOnlyDictionary<string, string>? substitutionMap = null)
        {
            text?.Text = Localise(message, substitutionMap);
            buttonText?.Text = Localise(button, substitutionMap);
        }
    }
}
