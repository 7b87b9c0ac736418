/*
 * Requires one parameterless Init that returns nothing, so failure can surface only as an
 * exception.
 */
namespace TavoNetworking;

public interface IApiBase
{
    void Init();
}
