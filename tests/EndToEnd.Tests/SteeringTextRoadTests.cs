using System.Globalization;
using System.Text;
using System.Text.Json;
using Zevuz.Screens;

namespace EndToEnd.Tests;

/// <summary>
/// A lobby answer whose channel name holds every character a terminal acts on (an escape sequence that clears the
/// screen and retitles the window among them) and every invisible or reordering one: the road plays on, the name is
/// printed with each of them as its code, and none of them reaches the transcript's bytes raw.
/// </summary>
public sealed class SteeringTextRoadTests
{
    // The C0 controls, DEL, the C1 controls, the line and paragraph separators, and every format character (the
    // bidirectional controls, the zero-width and invisible characters, the tag characters, ...) with the Mongolian
    // vowel separator, which older tables count as a space.
    private static readonly Rune[] s_steering =
        [.. Enumerable.Range(0, 0x20).Append(0x7F).Concat(Enumerable.Range(0x80, 0x20)).Concat([0x2028, 0x2029, 0x180E])
            .Concat(Enumerable.Range(0, 0x110000).Where(c => Rune.IsValid(c) && Rune.GetUnicodeCategory(new Rune(c)) == UnicodeCategory.Format))
            .Select(c => new Rune(c))];

    [Fact]
    public void A_channel_name_full_of_control_characters_is_printed_with_each_as_its_code()
    {
        var fixtures = Directory.CreateTempSubdirectory("zevuz-steering-").FullName;
        try
        {
            var name = "채널\u001b[2J\u001b]0;T\u0007" + string.Concat(s_steering) + "끝";
            var lobby = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures", "lobby.json"));
            Assert.Contains("\"name\": \"친구 대전\"", lobby, StringComparison.Ordinal);
            File.WriteAllText(Path.Combine(fixtures, "lobby.json"),
                lobby.Replace("\"name\": \"친구 대전\"", "\"name\": " + JsonSerializer.Serialize(name), StringComparison.Ordinal));

            var (code, text) = AppOutput.Run("--fixtures", fixtures);

            Assert.True(code == 0, text);
            var shown = "채널\\u001B[2J\\u001B]0;T\\u0007"
                + string.Concat(s_steering.Select(c => c.Value is '\r' or '\n' ? "↵" : c.IsBmp ? $"\\u{c.Value:X4}" : $"\\U{c.Value:X8}")) + "끝";
            Assert.Contains(Transcript.Lines(text), l => l.text == $"channel 1: {shown}, stake 0, 0 이상, open, 7 players");
            // The transcript as the app wrote it, decoded from UTF-8: each of these characters has one encoding.
            var raw = text.EnumerateRunes().Where(c => c.Value != '\n' && (s_steering.Contains(c) || ShownText.Steers(c))).Distinct().ToList();
            Assert.True(raw.Count == 0, $"raw in the transcript: {string.Join(' ', raw.Select(c => $"U+{c.Value:X4}"))}");
            Assert.DoesNotContain("(stderr)", text, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(fixtures, recursive: true);
        }
    }
}
