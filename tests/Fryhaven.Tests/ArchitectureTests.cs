/*
 * Checks dependencies by reflection over the two built assemblies. One test compares assembly
 * references; the other gathers the types that an area's classes use and reports those from a game
 * area not listed for it. Uses collects the members, MembersIn decodes the bytecode of method
 * bodies, and TypesIn and Parts reduce the results to plain types. Because bodies are read, a
 * static call that leaves no trace in a field or return type counts too.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Fryhaven.Tests;

/// <summary>Holds the arrows between the projects, and between the game's areas, one-way.</summary>
public class ArchitectureTests
{
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    static readonly Assembly Engine = typeof(Stage).Assembly;
    static readonly Assembly Game = typeof(FryhavenGame).Assembly;

    /// <summary>
    /// Opcode values are signed 16-bit numbers, so two-byte opcodes have negative keys here, and
    /// MembersIn must cast in the same way to find them.
    /// </summary>
    static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    [Fact]
    public void The_engine_knows_no_game_and_neither_knows_a_host()
    {
        static IEnumerable<string> Ours(Assembly assembly) => assembly.GetReferencedAssemblies()
            .Select(reference => reference.Name!)
            .Where(name => name.StartsWith("Fryhaven") || name.Contains("SDL"));

        Assert.Empty(Ours(Engine));
        Assert.Equal(["Fryhaven.Engine"], Ours(Game));
    }

    [Theory]
    [InlineData("State", "")]
    [InlineData("Catalogue", "State")]
    [InlineData("Kitchen", "State Catalogue Look Frontend Live Services Platform")]
    public void An_area_uses_only_what_it_may(string area, string allowed)
    {
        // An empty allowance splits into one empty name, giving "Fryhaven.Game.", which matches no
        // namespace, so State may use only itself.
        var fair = allowed.Split(' ').Append(area).Select(name => $"Fryhaven.Game.{name}").ToHashSet();
        var types = Game.GetTypes().Where(type => type.Namespace == $"Fryhaven.Game.{area}").ToList();
        var strays = types.SelectMany(type => Uses(type)
            .Where(used => used.Assembly == Game && used.Namespace is { } home && !fair.Contains(home))
            .Select(used => $"{type.FullName} uses {used.Name}"));

        // Without this, a renamed or misspelt area would have no types and pass with nothing
        // checked.
        Assert.NotEmpty(types);
        Assert.Empty(strays.Distinct());
    }

    static IEnumerable<Type> Uses(Type type) => type.GetMembers(Declared)
        .Concat(type.GetMembers(Declared).OfType<MethodBase>().SelectMany(MembersIn))
        .SelectMany(TypesIn)
        .Append(type.BaseType)
        .OfType<Type>()
        .SelectMany(Parts);

    static IEnumerable<Type?> TypesIn(MemberInfo member) => member switch
    {
        Type type => [type],
        FieldInfo field => [field.DeclaringType, field.FieldType],
        MethodInfo method => [method.DeclaringType, method.ReturnType, .. method.GetGenericArguments()],
        _ => [member.DeclaringType],
    };

    /// <summary>
    /// Arrays, references and pointers are peeled to their element, and generic arguments are
    /// followed: List&lt;Stage[]&gt; yields the list type and Stage.
    /// </summary>
    static IEnumerable<Type> Parts(Type type) =>
        type.HasElementType ? Parts(type.GetElementType()!) : [type, .. type.GenericTypeArguments.SelectMany(Parts)];

    /// <summary>Every type, field and method that a method's body names.</summary>
    static IEnumerable<MemberInfo> MembersIn(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < code.Length;)
        {
            // A first byte of 0xfe announces a second one: FE 01 becomes 0xFE01, which is -511 as
            // a short. Either way the position ends up on the operand.
            var operand = Operands[code[at] == 0xfe ? (short)(code[at++] << 8 | code[at++]) : code[at++]];
            if (operand is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok)
            {
                var own = method.IsGenericMethod ? method.GetGenericArguments() : null;
                yield return method.Module.ResolveMember(BitConverter.ToInt32(code, at),
                    method.DeclaringType!.GetGenericArguments(), own)!;
            }
            // The step must match the operand exactly, or operand bytes would be read as opcodes.
            // A switch holds a count and that many 4-byte targets, so three targets take 16 bytes.
            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }
}
