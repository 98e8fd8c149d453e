/*
 * Gathers string literals from the game in two ways and reports those that the content lacks. The
 * compiled assembly shows which literals go directly into a sprite, a sound or a translated
 * phrase, while patterns run over the source text add interpolated picture paths and phrases
 * handed to formatting calls. Faults joins both and looks the names up in the sprites, the sound
 * library and the language table.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using OpCodes = System.Reflection.Emit.OpCodes;

namespace Fryhaven.Tools;

/// <summary>
/// Finds names of pictures, sounds and phrases in the game's code that the content does not have, reached or not.
/// </summary>
static partial class NameCheck
{
    /// <summary>
    /// DeclaredOnly keeps an inherited method from being read again for each type that inherits it.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<string> Faults()
    {
        var passed = typeof(FryhavenGame).Assembly.GetTypes()
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>()).SelectMany(LiteralsPassedIn).ToList();
        IEnumerable<string> To(Type type, params string[] methods) =>
            passed.Where(call => call.Callee.DeclaringType == type && methods.Contains(call.Callee.Name))
                .Select(call => call.Literal);

        var sources = Repository.Read("src", "*.cs").Select(file => Comment().Replace(file.Text, "")).ToList();
        IEnumerable<string> Written(Regex pattern) =>
            sources.SelectMany(text => pattern.Matches(text)).Select(match => match.Groups[1].Value);

        var pictures = To(typeof(Sprite), "op_Implicit", nameof(Sprite.Named)).Where(name => Sprite.Find(name) is null)
            .Concat(Written(PathLiteral()).Where(NamesNoPicture));
        // Source text spells a line break as a backslash and n, so it is unescaped to equal the
        // table's key; compiled literals need no such step. A phrase without letters, such as
        // "12", needs no entry.
        var phrases = To(typeof(Language), nameof(Language.Translate)).Concat(To(typeof(Label), $"set_{nameof(Label.Phrase)}"))
            .Concat(Written(FormattedPhrase()).Select(Regex.Unescape))
            .Where(phrase => phrase.Any(char.IsLetter) && !Language.Table.ContainsKey(phrase));
        return
        [
            .. pictures.Distinct().Select(name => $"{Repository.FileWith(name, "src")}: there is no picture \"{name}\""),
            .. phrases.Distinct().Select(ScreenCheck.Untranslated),
            .. SoundLibrary.Check(To(typeof(Sound), "op_Implicit", ConstructorInfo.ConstructorName)
                .Select(name => new Sound(name))),
        ];
    }

    /// <summary>A literal may be a pattern, "table0/plate-{n}", or the stem to which a look's number is added.</summary>
    static bool NamesNoPicture(string literal)
    {
        // A path whose first part is no folder of art is taken for something other than a picture.
        if (!Directory.Exists(ContentFiles.PathOf($"art/{literal.Split('/')[0]}"))) return false;
        // "table0/plate-" accepts "table0/plate" and "table0/plate-2" but not "table0/plates".
        var pattern = new Regex($@"^{Hole().Replace(literal.TrimEnd('-'), ".*")}(-.*)?$");
        return !Sprite.All.Any(sprite => pattern.IsMatch(sprite.Name));
    }

    /// <summary>
    /// The compiled code shows what the source cannot: which strings become a <see cref="Sprite"/> or a sound.
    /// Each is a load of the string, directly followed by the call that takes it.
    /// </summary>
    static IEnumerable<(string Literal, MethodBase Callee)> LiteralsPassedIn(MethodBase method)
    {
        const byte StringToken = 0x70, ImportedMemberToken = 0x0A;
        short[] calls = [OpCodes.Call.Value, OpCodes.Callvirt.Value, OpCodes.Newobj.Value];
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // Ten bytes are matched at each offset: the load, its four-byte token, the call and its
        // token. Tokens are stored low byte first, so their kind stands at 4 and 9. Checking it
        // helps to reject operand bytes that merely look like a load.
        for (var at = 0; at + 10 <= code.Length; at++)
        {
            if (code[at] != OpCodes.Ldstr.Value || code[at + 4] != StringToken) continue;
            if (!calls.Contains(code[at + 5]) || code[at + 9] != ImportedMemberToken) continue;
            // A token that mentions type parameters resolves only with the generic arguments;
            // asking a constructor for its own would throw.
            var callee =
                method.Module.ResolveMethod(BitConverter.ToInt32(code, at + 6), method.DeclaringType!.GetGenericArguments(),
                method.IsGenericMethod ? method.GetGenericArguments() : null);
            yield return (method.Module.ResolveString(BitConverter.ToInt32(code, at + 1)), callee!);
        }
    }

    [GeneratedRegex(@"^\s*//.*", RegexOptions.Multiline)]
    private static partial Regex Comment();

    [GeneratedRegex("""
        "([a-z][\w-]*/(?:[\w-]|\{[^{}"]*\})+)"
        """)]
    private static partial Regex PathLiteral();

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Hole();

    /// <summary>
    /// The first argument must be a plain literal ended by a comma or bracket; an interpolated or
    /// joined one does not match.
    /// </summary>
    [GeneratedRegex("""
        (?:Language\.Format|SetPhrase)\("((?:\\.|[^"\\])*)"[,)]
        """)]
    private static partial Regex FormattedPhrase();
}
