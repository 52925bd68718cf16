using System.Text.Json.Nodes;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Sim.Events;

/// <summary>
/// Makes the simulator's players new: the lobby answer names the new-user member type, the first day
/// since registration and a verified player, so the new-user care programme runs.
/// </summary>
public sealed class NewPlayerLobbyHandler(WebGatewayServer web) : IWebPathHandler
{
    public const string NewUserType = "3005";

    /// <summary>Days since registration the answer gives.</summary>
    public int RegistrationDays { get; set; } = 1;

    public WebAnswer? Answer(WebCall call, long account)
    {
        ArgumentNullException.ThrowIfNull(call);
        if (call.Path != "lobby" || JsonNode.Parse(web.Fixture("lobby")) is not JsonObject answer || answer["value"] is not JsonObject value)
            return null;
        value["qa_user_member_type"] = NewUserType;
        value["user_reg_days"] = RegistrationDays;
        // The care programme is for verified players; a fixed stand-in of the verification code.
        value["hci"] ??= "sim-verified-" + account.ToString(System.Globalization.CultureInfo.InvariantCulture);
        web.Ledgers.Of(account).Apply("lobby", answer);
        return new WebAnswer(answer.ToJsonString(new System.Text.Json.JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
    }
}
