/*
 * Finds static state that a title could change while it runs, by reflection and IL alone, so Run
 * can call it before any game exists. CheckStatics first reports static fields that are neither
 * constant nor readonly, then passes the readonly collections to WrittenCollections, which scans
 * each method body for writes to them.
 */
using System.Collections;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Talvoro.Client;

namespace Talvoro.Tests;

public static partial class TitleCheck
{
    const BindingFlags StaticFields = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Matched by method name alone, whatever type declares it, so List.Add and Array.Sort both
    /// count. Setting an array element is no call in IL and is recognised by its stelem opcode
    /// instead.
    /// </summary>
    static readonly HashSet<string> Mutators =
    [
        "Add", "AddRange", "Clear", "Insert", "InsertRange", "Remove", "RemoveAt", "RemoveAll", "RemoveRange", "set_Item", "TryAdd",
        "Push", "Pop", "Enqueue", "Dequeue", "Sort", "Reverse", "Fill", "Resize", "Copy", "CopyTo", "Initialize", "Shuffle",
    ];

    /// <summary>A title's statics would outlive a relaunch and leak between games that run side by side.</summary>
    static void CheckStatics(TitleUnderCheck title, List<TitleFinding> findings)
    {
        // Compiler-generated classes cache lambdas in static fields that can be changed, and would
        // be reported as the title's own.
        var own = title.Types.Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.Contains('<')).ToList();
        var fields = own.SelectMany(type => type.GetFields(StaticFields)).Where(field => !field.IsLiteral).ToList();
        foreach (var field in fields.Where(field => !field.IsInitOnly))
            findings.Add(new(TitleFault.Static, $"{field.DeclaringType!.Name}.{field.Name} is a static field that can be changed"));

        // A collection in a field that is not readonly has already been reported above, so it is
        // left out here.
        var collections = fields.Where(field => field.IsInitOnly && IsCollection(field.FieldType)).ToHashSet();
        // All types are scanned here, generated ones included, because the bodies of lambdas and
        // iterators live in those. Static constructors are exempt, since that is where a readonly
        // collection gets its first contents.
        foreach (var method in Il.Bodies(title.Types).Where(method => method is not ConstructorInfo { IsStatic: true }))
        {
            foreach (var field in WrittenCollections(method, collections))
                findings.Add(new(TitleFault.Static, $"{field.DeclaringType!.Name}.{field.Name} is a static collection that {method.Name} writes"));
        }
    }

    /// <summary>
    /// Judged by the declared type of the field: a HashSet counts only through ICollection&lt;&gt;,
    /// and an IReadOnlyList does not count, whatever object it holds.
    /// </summary>
    static bool IsCollection(Type type) =>
        type.IsArray || type.IsAssignableTo(typeof(IList)) || type.IsAssignableTo(typeof(IDictionary))
        || type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ICollection<>));

    /// <summary>A collection loaded from a static field and then stored into, or handed to a method that changes it.</summary>
    static IEnumerable<FieldInfo> WrittenCollections(MethodBase method, HashSet<FieldInfo> collections)
    {
        // The field whose collection was loaded last and may still be the target of a write. In
        // Memo.Note, ldsfld sets it to Seen, loading the argument leaves it alone, and the call to
        // Add reports it.
        FieldInfo? loaded = null;
        foreach (var (code, operand) in Il.Read(method))
        {
            if (code == OpCodes.Ldsfld && operand is FieldInfo field && collections.Contains(field))
            {
                loaded = field;
                continue;
            }

            if (loaded is null)
                continue;

            // Read from, not written.
            if (code.Name!.StartsWith("ldelem", StringComparison.Ordinal))
            {
                loaded = null;
                continue;
            }

            if (code.Name.StartsWith("stelem", StringComparison.Ordinal) || (code.FlowControl == FlowControl.Call && operand is MethodBase { Name: var name } && Mutators.Contains(name)))
                yield return loaded;
            // This must follow the report above, which still needs the field. Any call, even one
            // that only reads such as get_Count, is taken to use up the loaded collection, so a
            // later Add on another object is not blamed on it.
            if (code.FlowControl is FlowControl.Call or FlowControl.Return or FlowControl.Branch or FlowControl.Cond_Branch)
                loaded = null;
        }
    }
}
