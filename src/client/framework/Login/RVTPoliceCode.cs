namespace Zevuz.Client.Framework.Login;

/// <summary>Account-measure codes; the login answer names them by their text name.</summary>
public enum RVTPoliceCode
{
    Unknown = 0,
    A1 = 1,
    A2 = 2,
    A3 = 3,
    A4 = 4,
    A5 = 5,
    A6 = 6,
    U1 = 7,
    U2 = 8,
    P1 = 9,
    M1 = 10,
    Y1 = 11,
    Y2 = 12,
    Y3 = 13,
    W1 = 14,
    W2 = 15,
    W3 = 16,
    W4 = 17,
    W5 = 18,
}
