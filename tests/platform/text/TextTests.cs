namespace Bathhouse.Tests;

public sealed class TextTests : CanvasRun
{
    const float Em = 40;

    [Theory]
    [InlineData("warm bath towel", 3.5f, "warm |bath |towel")]
    [InlineData("欢迎光临澡堂", 4, "欢迎光临|澡堂")]
    [InlineData("欢迎光临，请进", 4, "欢迎光|临，请进")]
    [InlineData("泡个澡「舒服」", 4, "泡个澡|「舒服」")]
    [InlineData("金币金币1500", 5, "金币金币|1500")]
    [InlineData("a\n\nb", 9, "a\n|\n|b")]
    [InlineData("<color=#F00>a</color> < <color=x>", 20, "a < <color=x>")]
    public void Lines_break_where_a_reader_expects(string text, float ems, string expected) =>
        Assert.Equal(expected, LinesOf(AddLabel(text, ems * Em, 900).Layout));

    [Theory]
    [InlineData("欢迎光临澡堂", 5, "欢迎光|临澡堂")]
    [InlineData("你好，欢迎光临澡堂", 8, "你好，|欢迎光临澡堂")]
    [InlineData("欢迎光临澡堂\n\n请进", 5, "欢迎光|临澡堂\n|\n|请进")]
    [InlineData("欢迎光临，请进", 8, "欢迎光临，请进")]
    [InlineData("soap soap soap soap", 8, "soap soap |soap soap")]
    public void Even_lines_share_the_text_and_prefer_the_end_of_a_clause(string text, float ems, string expected)
    {
        var label = AddLabel(text, ems * Em, 900);
        label.EvensLines = true;
        Assert.Equal(expected, LinesOf(label.Layout));
    }

    [Theory]
    [InlineData("Unquestionably", 200, 300)]
    [InlineData("A long sentence that needs rather more room than this", 300, 90)]
    public void A_text_shrinks_until_it_fits_with_its_words_whole(string text, float width, float height)
    {
        var layout = AddLabel(text, width, height).Layout;
        Assert.InRange(layout.Size, Em / 2, Em - 1);
        Assert.True(layout.Extent.X <= width && layout.Lines.Count * layout.Size <= height);
        Assert.All(layout.Lines.Skip(1), line => Assert.Equal(' ', text[line.FirstCharacter - 1]));
    }

    [Fact]
    public void Colour_tags_nest_and_fade_with_the_label()
    {
        AddLabel("a<color=#FF0000>b<color=#00FF00>c</color>d</color>e", 900, 90).Alpha = 0.2f;
        PackedColor white = new(255, 255, 255, 51),
            red = new(255, 0, 0, 51),
            green = new(0, 255, 0, 51);
        Assert.Equal([white, red, green, red, white], Draw().Vertices.ToArray().Chunk(6).Select(quad => quad[0].Color));
    }

    [Fact]
    public void Typing_counts_characters_without_tags_and_ends_when_the_text_is_replaced()
    {
        var label = AddLabel("", 900, 90);
        label.TypeOut("ab<color=#FF0000>cd</color>", 1);
        Play(0.6);
        Assert.Equal(2 * 6, Draw().Vertices.Length);
        label.Text = "whole";
        Step();
        Assert.Equal(5 * 6, Draw().Vertices.Length);
    }

    [Fact]
    public void A_label_follows_the_language_until_it_is_given_a_text()
    {
        var row = "test_towels,\"\"\"{0}\"\", towels\\n\",{0}条毛巾,{0}條毛巾";
        Localization.AddTable("towels", $"key,en,zh,zh-Hant\r\n\r\n{row}\r\n");
        var label = AddLabel("", 900, 200);
        label.Format("test_towels", 3);
        Assert.Equal("\"3\", towels\n", label.Text);

        Localization.Language = Localization.TraditionalChinese;
        Assert.Equal('條', label.Layout.Characters[1].CodePoint);

        label.Text = "mine";
        Localization.Language = Localization.Chinese;
        Assert.Equal("mine", label.Text);
    }

    [Fact]
    public void A_short_row_names_its_table_and_an_unknown_key_stands_for_itself()
    {
        var error = Assert.Throws<InvalidDataException>(() => Localization.AddTable("soap.csv", "key\ntest_soap,Soap"));
        Assert.Contains("soap.csv", error.Message);
        Assert.Equal("test_soap", Localization.Get("test_soap"));
        Assert.Equal(["test_soap"], Localization.MissingKeys);
    }

    Label AddLabel(string text, float width, float height) =>
        Box(Root, width, height).Add(new Label { Size = Em, Text = text });

    static string LinesOf(TextLayout layout) =>
        string.Join(
            '|',
            layout.Lines.Select(line =>
                string.Concat(
                    layout.Characters.Skip(line.FirstCharacter).Take(line.CharacterCount).Select(c => (char)c.CodePoint)
                )
            )
        );
}
