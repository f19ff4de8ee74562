/*
 * Names the store's products as compile-time constants, so each id can serve as a case in a
 * switch. An id is matched as plain text, so a changed letter or case makes it a different
 * product.
 */
namespace Game.Scripts.Models;

/// <summary>The ids of the game's products in the store.</summary>
internal static class IapProductTypes
{
    public const string Group1Weekly = "sferix_group1_weekly";
    public const string Group1Yearly = "sferix_group1_yearly";
    public const string Crystal1 = "sferix_crystal1";
    public const string Crystal2 = "sferix_crystal2";
    public const string Crystal3 = "sferix_crystal3";
    public const string Crystal4 = "sferix_crystal4";
    public const string Crystal5 = "sferix_crystal5";
    public const string Crystal6 = "sferix_crystal6";
    public const string NonConsumable1 = "sferix_dummy_nonconsumable1";
    public const string NonConsumable2 = "sferix_dummy_nonconsumable2";
    public const string NonConsumable3 = "sferix_dummy_nonconsumable3";
}
