/*
 * Rewinds the game's statics in place, so that one process can run one game after another. The
 * first Reset walks the types of the game assembly and the objects reached from their statics, and
 * builds a list of steps that put the values back; later calls only replay that list. The state
 * kept is the one found at that first call, so it has to come before play changes anything.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brevika.Driver;

/// <summary>Puts every static of the game, and the arrays, collections and records that it held at first, back as a new process has them.</summary>
static class StaticState
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly GameAssembly = typeof(BrevikaGame).Assembly;
    static List<Action>? restorers;

    public static void Reset() => (restorers ??= Record()).ForEach(restore => restore());

    static List<Action> Record()
    {
        var steps = new List<Action>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var type in GameAssembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<')))
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            RecordFields(null, type.GetFields(Declared | BindingFlags.Static).Where(field => !field.IsLiteral));
        }

        return steps;

        void RecordFields(object? holder, IEnumerable<FieldInfo> fields)
        {
            foreach (var field in fields)
            {
                object? value = field.GetValue(holder);
                // A readonly field keeps its reference, so only the contents of its object are put
                // back.
                if (!field.IsInitOnly)
                {
                    steps.Add(() => field.SetValue(holder, value));
                }

                RecordContents(value);
            }
        }

        void RecordContents(object? value)
        {
            // Each object is recorded once, by identity, which also ends the walk where objects
            // refer to each other in a circle.
            if (value is null or ValueType || !seen.Add(value))
            {
                return;
            }

            if (value is Array array)
            {
                var first = (Array)array.Clone();
                steps.Add(() => Array.Copy(first, array, first.Length));
                foreach (object? item in array)
                {
                    RecordContents(item);
                }
            }

            // DeclaredOnly leaves out inherited fields, hence the climb through the base types. A
            // list that held 3 items gets back its count of 3 and its first array, which the array
            // step refills.
            for (var type = value.GetType(); type.Assembly == GameAssembly || type.Namespace == typeof(List<>).Namespace; type = type.BaseType!)
            {
                RecordFields(value, type.GetFields(Declared | BindingFlags.Instance));
            }
        }
    }
}
