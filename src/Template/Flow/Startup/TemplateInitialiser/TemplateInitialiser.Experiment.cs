using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using OperationMode = Template.TemplateInitialiserData.OperationMode;

namespace Template;

public abstract partial class TemplateInitialiser
{
    /// <summary>A cohort of players: an authored experiment, or one of the two built-in pools.</summary>
    public sealed class Experiment
    {
        private const int HashLength = 6;

        /// <summary>The name of an <see cref="ExperimentMode"/>.</summary>
        public string modeString = "";

        /// <summary>Whether <see cref="operationMode"/> is meant; otherwise loading makes it both platforms.</summary>
        public bool operationModeRepaired;

        /// <summary>Stands for the mode in variable identifiers and the version text.</summary>
        public string hash = "";

        public OperationMode operationMode = OperationMode.Both;
        public int customPercentage;

        /// <summary>The experiment keeps its players and gets no new ones.</summary>
        public bool deprecated;

        public MetaDataStorageGame? metaDataStorage;

        private ExperimentMode mode;

        /// <summary>Whether this is a built-in pool.</summary>
        public bool Control { get; internal init; }

        /// <summary>The name of a built-in pool.</summary>
        public string? Name { get; internal init; }

        public bool EnumValid { get; private set; }
        public TemplateInitialiser Initialiser { get; internal set; } = null!;
        public ExperimentMode? Mode => EnumValid ? mode : null;

        /// <summary>The name that is stored and reported; null for an experiment whose mode is unknown.</summary>
        public string? ModeName => EnumValid ? Initialiser.GetPhaseExperimentName(modeString) : Name;

        /// <summary>Whether the cohort runs on this platform, its own setting counting only when all allow both.</summary>
        public bool OperationModeApplicable(OperationMode globalMode) =>
            (globalMode == OperationMode.Both ? operationMode : globalMode) != OperationMode.IosOnly;

        internal static bool TryParseMode(string name, out ExperimentMode mode) =>
            Enum.TryParse(name, out mode) && Enum.IsDefined(mode);

        internal void OnAfterDeserialize()
        {
            if (!operationModeRepaired)
                operationMode = OperationMode.Both;
            operationModeRepaired = true;
            EnumValid = TryParseMode(modeString, out mode);
        }

        [SuppressMessage("Security", "CA5351", Justification = "The digest is a short name, and protects nothing.")]
        internal void OnBeforeSerialize() =>
            hash = EnumValid
                ? Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(mode.ToString())))[..HashLength]
                : "";
    }
}
