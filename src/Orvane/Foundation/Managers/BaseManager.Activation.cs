namespace Orvane;

public abstract partial class BaseManager
{
    /// <summary>The token through which an initialiser drives a manager's hooks; a manager has one at a time.</summary>
    public sealed class Activation
    {
        private readonly BaseManager manager;

        public Activation(BaseManager manager)
        {
            if (manager.activation is not null)
                throw new InvalidOperationException("Manager is already being activated");

            this.manager = manager;
            manager.activation = this;
        }

        public void InitialiseInitialiser(Initialiser ownerInitialiser, bool initial)
        {
            manager.Initialiser = ownerInitialiser;
            if (initial)
                manager.OnInitialise();
        }

        public void RegisterInitialiser() => manager.OnRegister();

        public void ActivateInitialiser(bool firstActivation) => manager.OnActivate(firstActivation);

        public void DeactivateInitialiser() => manager.OnDeactivate();

        public void ShutdownInitialiser()
        {
            manager.OnShutdown();
            manager.Enabled = false;
            manager.Initialiser = null!;
        }

        /// <summary>Gives the token up; it is not used again.</summary>
        public void Complete() => manager.activation = null;
    }
}
