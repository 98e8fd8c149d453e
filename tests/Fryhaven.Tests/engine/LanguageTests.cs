/*
 * Writes two small translation tables to a temporary folder and reads them together, to check that
 * a phrase found in both is accepted only when its translations agree.
 */
namespace Fryhaven.Tests;

public sealed class LanguageTests
{
    const string Shared = """{ "es": "Platos de arroz", "fr": "Assiettes à riz" }""";

    /// <summary>Two restaurants name an upgrade alike: the second table may repeat the phrase only as the first translates it.</summary>
    [Theory]
    [InlineData(Shared, true)]
    [InlineData("""{ "fr": "Assiettes à riz", "es": "Platos de arroz" }""", true)]
    [InlineData("""{ "es": "Platos de arroz", "fr": "Assiettes de riz" }""", false)]
    [InlineData("""{ "es": "Platos de arroz" }""", false)]
    [InlineData("""{ "es": "Platos de arroz", "fr": "Assiettes à riz", "de": "Reisteller" }""", false)]
    public void A_phrase_in_two_tables_must_be_translated_alike_and_a_fault_names_both_files(string second, bool loads)
    {
        using var folder = new TempFolder();
        // Read in this order, so a clash is reported against table8 and names table5 as the one it
        // differs from.
        string[] files = [folder.PathOf("table5.json"), folder.PathOf("table8.json")];
        File.WriteAllText(files[0], $$"""{ "Rice Plates": {{Shared}}, "Fluffy Rice": { "es": "Arroz suelto" } }""");
        File.WriteAllText(files[1], $$"""{ "Lamb Meatballs": { "es": "Albóndigas" }, "Rice Plates": {{second}} }""");

        if (loads)
        {
            var table = Language.ReadTables(files);
            // The shared phrase is listed once, at its place in the first file; the order of
            // languages within it makes no difference, but a missing or additional one does.
            Assert.Equal(["Rice Plates", "Fluffy Rice", "Lamb Meatballs"], table.Keys);
            Assert.Equal("Assiettes à riz", table["Rice Plates"]["fr"]);
            return;
        }
        var fault = Assert.Throws<ContentException>(() => Language.ReadTables(files)).Message;
        Assert.Matches(@"table8\.json: ""Rice Plates"" is translated otherwise in \S*table5\.json$", fault);
    }
}
