using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Towerline.Drive;

/// <summary>Reads one command a line, and answers each at once with one line of JSON.</summary>
public sealed class Shell(Commands commands)
{
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Runs to the end of the input, and says whether all went well. Blank lines and # comments get no answer.
    /// </summary>
    public bool Run(TextReader input, TextWriter output)
    {
        bool allWell = true;
        while (input.ReadLine() is { } line)
        {
            if (line.TrimStart() is "" or ['#', ..])
                continue;
            JsonObject answer = Answer(line);
            allWell &= (bool)answer["ok"]!;
            output.WriteLine(answer.ToJsonString(Readable));
            output.Flush();
        }
        return allWell;
    }

    /// <summary>Splits at spaces, but for those in quotes or after a backslash.</summary>
    static string[] Split(string line)
    {
        List<string> words = [];
        StringBuilder? word = null;
        char? quote = null;
        for (int i = 0; i < line.Length; i++)
        {
            char letter = line[i];
            if (quote is null && char.IsWhiteSpace(letter))
            {
                EndWord();
                continue;
            }
            word ??= new StringBuilder();
            if (letter == quote)
                quote = null;
            else if (quote is null && letter is '"' or '\'')
                quote = letter;
            else
                word.Append(letter == '\\' && Escapes(i + 1) ? line[++i] : letter);
        }
        EndWord();
        return quote is null ? [.. words] : throw new FormatException("A quote is left open.");

        bool Escapes(int next) => next < line.Length && (quote is null || quote == '"' && line[next] is '"' or '\\');

        void EndWord()
        {
            if (word is not null)
                words.Add(word.ToString());
            word = null;
        }
    }

    JsonObject Answer(string line)
    {
        try
        {
            return new JsonObject { ["ok"] = true, ["value"] = JsonValues.From(commands.Run(Split(line))) };
        }
        catch (Exception error)
        {
            return new JsonObject { ["ok"] = false, ["error"] = error.GetBaseException().Message };
        }
    }
}
