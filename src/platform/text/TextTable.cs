using System.Text;

namespace Bathhouse.Platform;

/// <summary>Reads a text table: comma-separated cells, quoted where they need it, with \n for a line break.</summary>
public static class TextTable
{
    /// <summary>Every row that is not blank, the header included.</summary>
    public static List<string[]> Parse(string csv)
    {
        var rows = new List<string[]>();
        var cells = new List<string>();
        var cell = new StringBuilder();
        var quoted = false;
        for (var i = 0; i < csv.Length; i++)
        {
            var c = csv[i];
            if (quoted && c == '"' && i + 1 < csv.Length && csv[i + 1] == '"')
                cell.Append(csv[i++]);
            else if (c == '"' && (quoted || cell.Length == 0))
                quoted = !quoted;
            else if (c == ',' && !quoted)
                EndCell();
            else if (c == '\n' && !quoted)
                EndRow();
            else if (c != '\r')
                cell.Append(c);
        }
        EndRow();
        return rows;

        void EndCell()
        {
            cells.Add(cell.Replace("\\n", "\n").ToString());
            cell.Clear();
        }

        void EndRow()
        {
            EndCell();
            if (cells is not [""])
                rows.Add([.. cells]);
            cells.Clear();
        }
    }
}
