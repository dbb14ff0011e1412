/*
 * Gives the mobile platforms fixed numbers, with 0, the default value, meaning none of them.
 */
namespace Brevant.Pivotry;

public enum e_Platforms
{
    None = 0,
    Ios = 1,
    Android = 2,
}
