/*
 * Marks reply records without declaring members, so error fields cannot be read through it.
 */
namespace TavoNetworking;

public interface IApiResponse;
