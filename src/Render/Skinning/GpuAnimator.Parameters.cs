/*
 * Stores the animator's named values and judges transition conditions against them. The animator's
 * setters write straight into the dictionaries, and its tick calls ConditionsMet while looking for
 * a transition, then ResetTriggers at its end. A parameter's type is decided by the dictionary
 * that holds its name.
 */
using static Orvel.Rendering.Pipeline.Skinning.GpuAnimatorController;

namespace Orvel.Rendering.Pipeline.Skinning;

public sealed partial class GpuAnimator
{
    /// <summary>The values that the conditions of transitions ask about. Triggers are among the booleans.</summary>
    private sealed class Parameters
    {
        public Dictionary<string, float> Floats { get; } = [];

        public Dictionary<string, int> Ints { get; } = [];

        public Dictionary<string, bool> Booleans { get; } = [];

        /// <summary>
        /// Overwrites values already set under a declared name; other names are left as they are.
        /// </summary>
        public void SetDefaultParameters(GpuAnimatorController controller)
        {
            foreach (var parameter in controller.Parameters ?? [])
            {
                switch (parameter.Type)
                {
                    case ParameterType.Int:
                        Ints[parameter.Name] = parameter.DefaultInt;
                        break;
                    case ParameterType.Float:
                        Floats[parameter.Name] = parameter.DefaultFloat;
                        break;
                    default:
                        // Triggers land here too and start false, whatever their DefaultBool says.
                        Booleans[parameter.Name] = parameter is { Type: ParameterType.Bool, DefaultBool: true };
                        break;
                }
            }
        }

        /// <summary>
        /// Runs at the end of a tick whether or not a transition used the trigger, so one raised
        /// during a fade is lost.
        /// </summary>
        public void ResetTriggers(GpuAnimatorController? controller)
        {
            if (controller?.Parameters is not { } declared)
            {
                return;
            }

            foreach (var parameter in declared)
            {
                if (parameter.Type == ParameterType.Trigger)
                {
                    Booleans[parameter.Name] = false;
                }
            }
        }

        /// <summary>
        /// An empty list holds, which leaves such a transition to its exit time alone.
        /// </summary>
        public bool ConditionsMet(List<Condition> conditions)
        {
            foreach (var condition in conditions)
            {
                if (!Holds(condition))
                {
                    return false;
                }
            }

            return true;
        }

        /// <summary>
        /// Returns false so that it can close a switch arm: an unknown name fails the condition,
        /// even for IfNot and NotEqual.
        /// </summary>
        private static bool Missing(string message)
        {
            EngineLog.Error(message);
            return false;
        }

        private bool Holds(Condition condition)
        {
            var (name, test, comparand) = condition;
            // Only the integer tests use this. Halves go to the even neighbour: 2.5 becomes 2 and
            // 3.5 becomes 4.
            var rounded = (int)MathF.Round(comparand, MidpointRounding.ToEven);
            // Greater and Less look among the floats first, so a name in both dictionaries is
            // compared as a float. The last arm serves Equals and NotEqual, for integers only:
            // with 3 against 3, NotEqual compares true with false and fails.
            return test switch
            {
                ComparisonOperator.If or ComparisonOperator.IfNot => Booleans.TryGetValue(name, out var flag)
                    ? flag == (test == ComparisonOperator.If)
                    : Missing($"Trigger/Boolean Parameter '{name}' not found for {test} check"),
                ComparisonOperator.Greater when Floats.TryGetValue(name, out var real) => real > comparand,
                ComparisonOperator.Greater when Ints.TryGetValue(name, out var whole) => whole > rounded,
                ComparisonOperator.Less when Floats.TryGetValue(name, out var real) => real < comparand,
                ComparisonOperator.Less when Ints.TryGetValue(name, out var whole) => whole < rounded,
                ComparisonOperator.Greater or ComparisonOperator.Less =>
                    Missing($"Int/Float Parameter '{name}' not found for {test} check"),
                _ => Ints.TryGetValue(name, out var whole)
                    ? whole == rounded == (test == ComparisonOperator.Equals)
                    : Missing($"Int Parameter {name}not found for {test} check"),
            };
        }
    }
}
