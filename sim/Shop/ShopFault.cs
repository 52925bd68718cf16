namespace Zevuz.Sim.Shop;

/// <summary>How the shop spoils its next crediting answer ("buy/im_goods" or "buy/auto_payment").</summary>
public enum ShopFault
{
    None,

    /// <summary>A body that is not JSON; nothing credited.</summary>
    NotJson,

    /// <summary>"result" 0; nothing credited.</summary>
    ResultZero,

    /// <summary>The purchase block with <see cref="ShopHandler.FaultResultCode"/> and nothing credited.</summary>
    ResultCode,

    /// <summary>"value" without the purchase block; nothing credited.</summary>
    MissingBlock,

    /// <summary>Credited, and the answer is dropped.</summary>
    DropAfterCredit,

    /// <summary>Credited, and the answer comes after <see cref="ShopHandler.LateDelay"/>.</summary>
    LateAfterCredit,

    /// <summary>The connection is closed before anything is credited.</summary>
    DropConnection,

    /// <summary>No answer and nothing credited (the call is lost on its way).</summary>
    NoAnswer,

    /// <summary>Credited, and the answer's "result" is an object instead of a number.</summary>
    DamagedAfterCredit,
}
