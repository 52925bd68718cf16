namespace Zevuz.Sim.MiniGame;

/// <summary>One served game: its serial, ticket price, "minigame_descr" price text and the money of each prize row.</summary>
public sealed record MiniGameRule(long Srl, long TicketCnt, string Descr, List<long> Rows);
