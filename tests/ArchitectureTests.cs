/*
 * Guards the structure of the program by reflection over its built assemblies and by running two
 * games at once. The first two tests collect offenders into a list that must be empty, so a
 * failure names them. The last checks in practice that static entry points such as
 * SlotManager.Instance give each game's thread its own state.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Talvoro.Client;

namespace Talvoro.Tests;

public sealed class ArchitectureTests
{
    /// <summary>
    /// Readonly and const fields pass. Types generated for lambdas are skipped, as they cache
    /// delegates in writable static fields, but the field behind a static property with a setter
    /// still counts.
    /// </summary>
    [Theory]
    [InlineData("Runtime")]
    [InlineData("Protocol")]
    [InlineData("Client")]
    [InlineData("Titles")]
    public void GameCodeHasNoMutableStaticField(string project) => Assert.Empty(
        from type in Load(project).GetTypes()
        where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<')
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where !field.IsInitOnly && !field.IsLiteral
        select $"{type.FullName}.{field.Name}");

    /// <summary>
    /// The allowed names all get the Talvoro prefix, so a MonoGame reference fails in every project
    /// listed.
    /// </summary>
    [Theory]
    [InlineData("Runtime")]
    [InlineData("Protocol")]
    [InlineData("Device", "Runtime")]
    [InlineData("Server", "Protocol")]
    [InlineData("Client", "Runtime", "Protocol")]
    [InlineData("Titles", "Client", "Runtime", "Protocol")]
    public void ReferencesRunOneWay(string project, params string[] allowed) => Assert.Empty(
        Load(project).GetReferencedAssemblies()
            .Select(reference => reference.Name!)
            .Where(name => name.StartsWith("Talvoro", StringComparison.Ordinal) || name.StartsWith("MonoGame", StringComparison.Ordinal))
            .Except(allowed.Select(name => $"Talvoro.{name}")));

    [Fact]
    public void TwoGamesSideBySideShareNothing()
    {
        using var bothStarted = new Barrier(2);
        var results = new (int SlotNo, string Version, long Frames)[2];
        var threads = Enumerable.Range(0, 2).Select(index => new Thread(() => results[index] = Play(index + 1))).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Equal([(100, "1.0", 10), (200, "2.0", 20)], results);

        (int, string, long) Play(int number)
        {
            using var game = new TestGame();
            SlotManager.Instance.selectedSlotNo = number * 100;
            Settings.Version = $"{number}.0";
            // Both threads have written before either reads back, so shared state would show as
            // one game holding the other's values.
            bothStarted.SignalAndWait();
            game.Frames(number * 10);
            return (SlotManager.Instance.selectedSlotNo, Settings.Version, Time.Frame);
        }
    }

    static Assembly Load(string project) => Assembly.Load($"Talvoro.{project}");
}
