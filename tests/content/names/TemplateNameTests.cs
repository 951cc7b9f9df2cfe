/*
 * Checks the names by which code reaches templates, materials and animations. Screens and overlay
 * items are found by reflection and matched to a template named after their type; other names are
 * read from constants and compared with the registered paths. A further test instantiates whatever
 * lies under Prefab.
 */
namespace Bathhouse.Tests;

/// <summary>The templates and materials that the code asks for. A missing one would fail in silence.</summary>
public sealed class TemplateNameTests : TemplateRun
{
    /// <summary>
    /// Each concrete subclass needs a template of its own name with a component of that type
    /// somewhere in its tree, inactive parts included.
    /// </summary>
    [Theory]
    [InlineData(typeof(Form), "Prefab/Form")]
    [InlineData(typeof(BaseHUDItem), "Prefab/PrefabItem")]
    public void Every_screen_and_overlay_item_has_a_template_that_carries_it(Type family, string folder) =>
        Assert.All(
            family.Assembly.GetTypes().Where(type => type.IsSubclassOf(family) && !type.IsAbstract),
            type =>
                Assert.Contains(
                    Instance($"{folder}/{type.Name}").GetAllInTree<SceneComponent>(true),
                    type.IsInstanceOfType
                )
        );

    [Fact]
    public void Every_template_can_be_built() => Assert.All(PathsIn("Prefab"), path => Instance(path));

    [Fact]
    public void The_resources_that_the_code_names_exist()
    {
        // Constants matches by part of the field name, so a new constant with the same word is
        // checked without a change here.
        AssertRegistered("Prefab/PrefabItem", Spelling.Constants<string>(typeof(ConstHandler), "ResName_Eff"));
        AssertRegistered("Prefab/PrefabItem", Spelling.Constants<string>(typeof(Eff_GetFlyItem), "strFlyItem"));
        AssertRegistered("Prefab/PrefabItem", ConstHandler.ResName_QueuePreviewQuad, nameof(HUDCanvas));
        AssertRegistered("Materials", Spelling.Constants<string>(typeof(ConstHandler), "ResName_Mat"));
        AssertRegistered("Animation", ConstHandler.ResName_CustomerController, Form.ANIMCLIP_POP);

        // The params collection accepts either a ready sequence or names written out one by one.
        static void AssertRegistered(string folder, params IEnumerable<string> names) =>
            AssertAmong(Assets.Paths, names.Select(name => $"{folder}/{name}"));
    }
}
